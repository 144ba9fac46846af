namespace Octile.Platform;

/// <summary>Guards the system's link opener, which would just as well open a file or start a program.</summary>
public static class WebLink
{
    /// <summary>The link in escaped form when it is an http or https one, else null.</summary>
    public static string? Checked(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
}
