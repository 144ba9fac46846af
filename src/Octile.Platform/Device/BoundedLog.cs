using System.Text;

namespace Octile.Platform;

/// <summary>
/// A text file that is only added to and never outgrows its limit: when full it becomes "name.1" and starts
/// again. Any thread may write, and waits for the disk. A log that cannot be written is no reason to stop the game.
/// </summary>
public sealed class BoundedLog(string path, long limit = 512 * 1024)
{
    private readonly Lock gate = new();

    public string FilePath => path;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            FileAccessError.Of(() =>
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > limit)
                {
                    file.MoveTo(path + ".1", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            });
        }
    }
}
