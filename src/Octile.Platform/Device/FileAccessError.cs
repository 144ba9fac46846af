namespace Octile.Platform;

/// <summary>Tells the failures that a disk may cause at any time from faults of the program.</summary>
public static class FileAccessError
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Does the work, and returns what went wrong with the disk or null.</summary>
    public static string? Of(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception error) when (Is(error))
        {
            return error.Message;
        }
    }
}
