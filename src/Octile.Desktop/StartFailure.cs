namespace Octile.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
/// <param name="advice">What the player can do about it, when the message does not say so already.</param>
public sealed class StartFailure(string message, string? advice = null, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>The settings file of the data folder is damaged; only the player can mend it.</summary>
    public const string MendSettings =
        "Mend the file, or move it out of the data folder to play with the usual settings.\nThen start Octile again.";

    /// <summary>The settings file named by --settings is damaged.</summary>
    public const string MendGivenSettings = "Mend the file, or start Octile without --settings.";

    /// <summary>A file that comes with the game is missing or damaged.</summary>
    public const string Reinstall = "The game's own files are damaged: install Octile again.";

    public string? Advice { get; } = advice;

    /// <summary>
    /// A second game on a data folder that a first one holds. A player who opened the game twice has only to go back to
    /// its window; the second line is for one who meant to play two games at once.
    /// </summary>
    public static string AlreadyOpen(string folder) =>
        $"Octile is already open.\nTo play two games at once, give this one its own --data-dir: the other uses {folder}.";

    /// <summary>The message and the advice, for the message box.</summary>
    public static string Explained(Exception error) => error switch
    {
        StartFailure { Advice: { } advice } => $"{error.Message}\n\n{advice}",
        ContentException => $"{error.Message}\n\n{Reinstall}",
        _ => error.Message,
    };
}
