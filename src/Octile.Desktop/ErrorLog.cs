namespace Octile.Desktop;

/// <summary>Tells the player what went wrong in one line, and keeps the details in the data folder.</summary>
public sealed class ErrorLog(DataFolder folder)
{
    private readonly BoundedLog log = new(folder.PathOf("errors.log"));

    public static void Tell(string message) => Console.Error.WriteLine($"octile: {message.ReplaceLineEndings(" ")}");

    public void Report(string problem)
    {
        Keep(problem);
        Tell(problem);
    }

    /// <summary>Keeps a line that the player need not see, without waiting for the disk.</summary>
    public void Note(string line) => ThreadPool.QueueUserWorkItem(_ => Keep(line));

    /// <returns>What the player was told.</returns>
    public string ReportUnexpected(Exception error)
    {
        Keep(error.ToString());
        var told = $"An unexpected error occurred ({error.Message}); the details are in {log.FilePath}.";
        Tell(told);
        return told;
    }

    /// <summary>Keeps a line in the log and nowhere else.</summary>
    public void Keep(string text) =>
        log.Append($"{TimeProvider.System.GetUtcNow():u} Octile {DesktopDevice.Version}: {text}");
}
