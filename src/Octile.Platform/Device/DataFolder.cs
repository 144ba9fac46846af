namespace Octile.Platform;

/// <summary>The folder with a player's save, settings and logs, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="IOException">The folder cannot be made.</exception>
    /// <exception cref="DataFolderTaken">Another game holds it.</exception>
    public DataFolder(string path)
    {
        Root = Directory.CreateDirectory(path).FullName;
        claim = Claim(PathOf("lock"));
    }

    /// <summary>Where this system expects programs to keep their data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "octile");

    public string Root { get; }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => claim.Dispose();

    /// <summary>The system lets go of the file when the process ends, so a killed game blocks nothing.</summary>
    private FileStream Claim(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new DataFolderTaken(Root, error);
        }
    }
}
