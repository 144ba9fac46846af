namespace Octile.Platform;

/// <summary>Paths of the cloud store: names joined by "/".</summary>
public static class CloudPath
{
    private const int MaxLength = 400;

    /// <summary>The path one level up; empty for a path of one name.</summary>
    public static string Parent(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    /// <summary>Paths are built from saved texts, which a damaged save may have turned into anything.</summary>
    public static bool IsValid(string path) =>
        path.Length is > 0 and <= MaxLength && !path.Any(unit => char.IsControl(unit) || char.IsSurrogate(unit));

    internal static string Checked(string path) =>
        IsValid(path) ? path : throw new CloudException("The path is not one that the store can hold.");
}
