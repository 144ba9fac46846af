namespace Octile.Platform;

/// <summary>Another game holds the data folder: most often the same player's first window, still open.</summary>
public sealed class DataFolderTaken(string folder, Exception cause)
    : IOException($"Another game is running on {folder}.", cause)
{
    public string Folder { get; } = folder;
}
