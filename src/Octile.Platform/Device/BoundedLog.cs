namespace Octile.Platform;

/// <summary>
/// A text file that is only added to and never grows far past its limit: when full it becomes "name.old" and starts
/// again. Any thread may write, and waits for the disk. A log that cannot be written is no reason to stop the game.
/// </summary>
public sealed class BoundedLog(string path, long limit = 512 * 1024)
{
    private readonly Lock gate = new();

    public string FilePath => path;

    public void Append(string line)
    {
        lock (gate)
        {
            FileAccessError.Of(() =>
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllLines(path, [line]);
            });
        }
    }
}
