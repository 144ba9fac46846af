namespace Octile.Platform;

/// <summary>Guards the system's link opener, which would just as well open a file or start a program.</summary>
public static class WebLink
{
    /// <summary>The link in escaped form when it is an http or https one, else null.</summary>
    public static string? Checked(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;

    /// <summary>
    /// What a link of the settings opens: an http or https link, or one of the pages that come with the game, named
    /// by its file name in <paramref name="pagesFolder"/>. Null for anything else, such as another scheme, a page that
    /// is missing or a path that leads out of the folder.
    /// </summary>
    public static string? Resolve(string link, string pagesFolder)
    {
        if (Checked(link) is { } web)
        {
            return web;
        }

        if (link.Length == 0 || Path.IsPathRooted(link) || link.Contains(':'))
        {
            return null;
        }

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(pagesFolder)) + Path.DirectorySeparatorChar;
        var page = Path.GetFullPath(Path.Combine(folder, link));
        var isPage = page.StartsWith(folder, StringComparison.Ordinal)
            && Path.GetExtension(page) == ".html"
            && File.Exists(page);
        return isPage ? new Uri(page).AbsoluteUri : null;
    }
}
