/*
 * Carries one run of the game from its options to an exit code. The public Run opens the data
 * folder and the log, the private Run adds the settings and the save, and Play builds the window,
 * sound, stores and session and stays in the frame loop until the program is asked to end.
 * StartFailure and ContentException go on to the caller; anything else thrown out of Play is
 * reported here and ends in Failed. The save outlives what Play builds.
 */
namespace Octile.Desktop;

/// <summary>Puts a game together from the desktop's services, runs it, and takes it apart again.</summary>
public static class Launcher
{
    public const int Failed = 1;

    /// <returns>The program's exit code.</returns>
    public static int Run(Options options)
    {
        // Stays outside the try: without the folder there is no log to write to, so a failure here
        // reaches the caller unlogged.
        using var folder = Opened(() => new DataFolder(options.DataDir));
        var errors = new ErrorLog(folder);
        try
        {
            return Run(options, folder, errors);
        }
        catch (Exception error) when (error is StartFailure or ContentException)
        {
            // Once the data folder is there, the log keeps why the game did not start, for a player without a terminal.
            errors.Keep(error.Message);
            throw;
        }
    }

    private static int Run(Options options, DataFolder folder, ErrorLog errors)
    {
        var settings = LoadSettings(options, folder);
        var save = Opened(() => new SaveKeeper(new SaveFile(folder.Root, errors.Report), errors.Report));
        // An exception that nothing catches on another thread ends the process without the finally
        // below, so the save is closed here, before the report.
        AppDomain.CurrentDomain.UnhandledException += (_, onOtherThread) =>
        {
            save.Dispose();
            errors.ReportUnexpected((Exception)onOtherThread.ExceptionObject);
        };
        try
        {
            Play(options, folder, settings, save, errors);
        }
        catch (Exception error) when (error is not (StartFailure or ContentException))
        {
            MessageBox.ShowError(errors.ReportUnexpected(error));
            return Failed;
        }
        finally
        {
            save.Dispose();
        }

        // Read only after the finally has disposed of the save; a game that ran well still returns
        // 1 if the save is not marked as saved.
        return save.IsSaved ? 0 : Failed;
    }

    private static void Play(Options options, DataFolder folder, GameSettings settings, SaveKeeper save, ErrorLog errors)
    {
        var device = new DesktopDevice();
        using var signals = new StopSignals(device.Quit);
        var content = new GameContent(GameContent.DefaultFolder);
        Task.Run(() => content.Art.WarmUp("framework", "shell", "core"));
        using var window = new GameWindow(Screen.Design.DesignSize);
        var mixer = new Mixer();
        using var loudspeaker = new Loudspeaker(mixer, content.Sounds);
        // A given date shifts the session, the analytics and the revenue file alike, while the
        // error log keeps the system's time.
        var clock = options.Date is { } date ? new OffsetClock(TimeProvider.System, date) : TimeProvider.System;
        var analytics = new JsonLinesFile(folder.PathOf("analytics.jsonl"), clock);
        var revenue = new JsonLinesFile(folder.PathOf("revenue.jsonl"), clock);
        using var cloud = new CloudWorker(
            options.Cloud ?? new SqliteDatabase(folder.PathOf("cloud.db")),
            onLost: reason => errors.Report($"The cloud store does not answer; the game goes on without it. {reason}"));
        // Disposal runs backwards: the session ends first, then this waits for the two files, and
        // the cloud, loudspeaker and window follow.
        using var closing = new Closing(analytics, revenue);

        using var game = new GameSession(new()
        {
            Content = content,
            Settings = settings,
            Preferences = save.Store,
            Device = device,
            Clock = clock,
            Seed = Guid.NewGuid().GetHashCode(),
            Mixer = mixer,
            Analytics = new JsonLinesAnalytics(analytics),
            Ads = settings.Ads.CreateSamples(),
            Revenue = new JsonLinesRevenueReport(revenue),
            Cloud = cloud.Store,
            Log = errors.Note,
        });
        game.Input.Clipboard = device;
        new FrameLoop(window, game, device, save).Run();
    }

    private static GameSettings LoadSettings(Options options, DataFolder folder)
    {
        var file = options.SettingsFile ?? folder.PathOf("settings.json");
        try
        {
            // Only the data folder's own file may be absent, which gives default settings; a file
            // named by the player goes to Load even when missing.
            return options.SettingsFile is null && !File.Exists(file) ? new() : GameSettings.Load(file);
        }
        catch (ContentException error)
        {
            var advice = options.SettingsFile is null ? StartFailure.MendSettings : StartFailure.MendGivenSettings;
            throw new StartFailure(error.Message, advice, error);
        }
    }

    /// <summary>
    /// Turns a taken folder or a file access error into a StartFailure; other exceptions pass
    /// unchanged.
    /// </summary>
    private static T Opened<T>(Func<T> open)
    {
        try
        {
            return open();
        }
        catch (DataFolderTaken taken)
        {
            throw new StartFailure(StartFailure.AlreadyOpen(taken.Folder));
        }
        catch (Exception error) when (FileAccessError.Is(error))
        {
            throw new StartFailure($"The data folder cannot be used. {error.Message}");
        }
    }
}
