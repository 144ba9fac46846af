/*
 * Turns the command line into an Options record and starts the game with it. Run declares the
 * options and parses the arguments, with ParseDate and ParseCloud converting their own values and
 * adding an error for a bad one. A mistake is thrown as a StartFailure before play is called;
 * otherwise play's exit code comes back through Invoke.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Octile.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataDir, string? SettingsFile, DateTime? Date, SqlDatabase? Cloud)
{
    private const int FirstYear = 2000;
    private const int LastYear = 2999;

    private static readonly string[] DateForms = ["yyyy-MM-dd", "yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss"];

    /// <summary>Answers --help and --version, or else plays with the options. Returns the exit code.</summary>
    /// <exception cref="StartFailure">The command line is wrong.</exception>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the save and the logs.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var settings = new Option<string?>("--settings")
        {
            HelpName = "FILE",
            Description = "Settings to use in place of the data folder's settings.json.",
        };
        var date = new Option<DateTime?>("--date")
        {
            HelpName = "2024-11-26T12:00",
            Description = "Start the game's clock at this local time.",
            CustomParser = ParseDate,
        };
        var cloud = new Option<SqlDatabase?>("--cloud")
        {
            HelpName = "FILE|postgres://host/db",
            Description = "A store to share with other players, in place of the data folder's cloud.db.",
            CustomParser = ParseCloud,
        };
        var command = new RootCommand("Octile, a block puzzle.") { dataDir, settings, date, cloud };
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(dataDir),
            given.GetValue(settings),
            given.GetValue(date),
            given.GetValue(cloud))));

        var parsed = command.Parse(arguments);
        // Only the first mistake is told. An empty argument can pass the parser as a valid string,
        // so it is looked for separately once there are no other errors.
        var mistake = parsed.Errors.FirstOrDefault()?.Message ?? (arguments.Contains("") ? "An option is empty." : null);
        // With the library's own handler off, exceptions from play reach the caller, which tells
        // the player about them.
        return mistake is null
            ? parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false })
            : throw new StartFailure($"{mistake} See --help.");
    }

    private static SqlDatabase? ParseCloud(ArgumentResult result)
    {
        try
        {
            return SqlDatabase.At(result.Tokens[0].Value);
        }
        catch (FormatException error)
        {
            // The added error makes Run throw, so the null is not mistaken for an option left out.
            result.AddError($"--cloud: {error.Message}.");
            return null;
        }
    }

    private static DateTime? ParseDate(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The invariant culture keeps the forms the same under any regional setting. 2024-11-26
        // gives midnight of that day; 1999-12-31 parses but fails the year check, whose bounds are
        // both allowed.
        if (!DateTime.TryParseExact(text, DateForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || date.Year is < FirstYear or > LastYear)
        {
            result.AddError($"--date takes a time like 2024-11-26T12:00 from {FirstYear} to {LastYear}, not '{text}'.");
        }

        return date;
    }
}
