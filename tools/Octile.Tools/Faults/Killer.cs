using System.Diagnostics;

namespace Octile.Tools;

/// <summary>
/// Kills the real program at random moments, again and again on one data folder, while a player taps about in it.
/// Each start must open the window, and each kill must leave a save that reads back whole, holding the running game
/// as of its last move.
/// </summary>
public sealed class Killer : IDisposable
{
    private const int MostMilliseconds = 5000;

    /// <summary>The record reaches the disk within a second of a change.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.2);

    /// <summary>The home screen's big green button, which opens the classic game.</summary>
    private static readonly Vector2 ClassicButton = new(-200, -380);

    private static readonly string[] RunningGameKeys =
    [
        DataName.CLASSIC_CUR_SCORE, DataName.CLASSIC_HITS, DataName.CLASSIC_BOARD_INFO, DataName.CLASSIC_BLOCK_INFO,
        DataName.CLASSIC_BLOCK_COLOR, DataName.ADVENTURE_CUR_SCORE, DataName.ADVENTURE_HITS, DataName.ADVENTURE_TARGET,
        DataName.ADVENTURE_BOARD_INFO, DataName.ADVENTURE_PIECE_BOARD_INFO, DataName.ADVENTURE_ICE_BOARD_INFO,
        DataName.ADVENTURE_BOMB_BOARD_INFO, DataName.ADVENTURE_BLOCK_INFO, DataName.ADVENTURE_BLOCK_COLOR,
        DataName.MATCH_CUR_SCORE, DataName.MATCH_HITS, DataName.MATCH_BOARD_INFO, DataName.MATCH_BLOCK_INFO,
        DataName.MATCH_BLOCK_COLOR,
    ];

    private readonly Random random;
    private readonly RandomPoker poker;
    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();

    /// <summary>Starts from a player who has done the tutorial and the introductions, and has gold to spend.</summary>
    public Killer(int seed)
    {
        (random, poker) = (new(seed), new(seed));
        File.WriteAllText(data.PathOf("settings.json"), """{ "ads": { "consent": "NotRequired" } }""");
        ReturningPlayer.Write(data.PathOf("save.json"), gold: 1000);
    }

    public int Kills { get; private set; }

    /// <summary>How many of the kills found a save on disk afterwards.</summary>
    public int SavesRead { get; private set; }

    /// <summary>How many of the kills came while a game was running, which had to be in the save as it stood.</summary>
    public int GamesKept { get; private set; }

    /// <exception cref="InvalidDataException">A kill left a save that cannot be read, or that lost moves.</exception>
    /// <exception cref="TimeoutException">The program did not open its window.</exception>
    public void KillOnce()
    {
        using var game = new RealGame(display, data.Root, [.. RealGame.Built, "--settings", data.PathOf("settings.json")]);
        var window = game.Window;

        // Every other start goes straight to the classic game, where most moves are made.
        if (Kills % 2 == 0)
        {
            OpenClassic(game, window);
        }

        var until = Stopwatch.StartNew();
        var lifetime = random.Next(MostMilliseconds);
        while (until.ElapsedMilliseconds < lifetime && !game.Program.Process.HasExited)
        {
            poker.Poke(window);
        }

        if (CheckRunningGame(game, window))
        {
            GamesKept++;
        }

        game.Program.Signal("KILL");
        game.Program.Process.WaitForExit();
        Kills++;
        if (File.Exists(Path.Combine(data.Root, "save.json")))
        {
            _ = game.Save;
            SavesRead++;
        }
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Once play has settled, what is on disk must be what the game itself writes when it loses the focus: the
    /// running game as the last move left it. Anything more that the focus loss writes, a kill would have lost.
    /// </summary>
    /// <returns>Whether there was a running game to check.</returns>
    private static bool CheckRunningGame(RealGame game, ForeignWindow window)
    {
        if (Settled(game) is not { } kept)
        {
            return false;
        }

        window.Minimise();
        Thread.Sleep(Settle);
        if (game.Program.Process.HasExited)
        {
            return false;
        }

        var written = RunningGame(game.Save);
        var lost = RunningGameKeys.Where(key => written[key] != kept[key]).ToList();
        if (lost.Count > 0)
        {
            var what = lost.Select(key => $"{key} is \"{kept[key]}\" on disk and \"{written[key]}\" in play");
            throw new InvalidDataException($"A kill would have lost the last moves: {string.Join("; ", what)}.");
        }

        return HasGame(game.Save);
    }

    /// <summary>The running game on disk once it has stopped changing; null when the program has ended.</summary>
    private static Dictionary<string, string>? Settled(RealGame game)
    {
        Dictionary<string, string>? last = null;
        for (var look = 0; look < 5 && !game.Program.Process.HasExited; look++)
        {
            Thread.Sleep(Settle);
            var now = RunningGame(game.Save);
            if (last is not null && now.All(entry => last[entry.Key] == entry.Value))
            {
                return now;
            }

            last = now;
        }

        return null;
    }

    private static Dictionary<string, string> RunningGame(PreferenceStore save) => RunningGameKeys.ToDictionary(
        key => key, key => save.HasInt(key) ? $"{save.GetInt(key)}" : save.GetString(key));

    private static bool HasGame(PreferenceStore save) =>
        new[] { DataName.CLASSIC_BLOCK_INFO, DataName.ADVENTURE_BLOCK_INFO, DataName.MATCH_BLOCK_INFO }
            .Any(key => save.GetString(key) != "");

    /// <summary>Taps the classic button once the home screen shows it; a popup over it leaves the start to chance.</summary>
    private static void OpenClassic(RealGame game, ForeignWindow window)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10) && !game.Program.Process.HasExited)
        {
            if (IsGreen(window.ColorAt(ClassicButton)))
            {
                window.Tap(ClassicButton);
                return;
            }

            Thread.Sleep(100);
        }
    }

    private static bool IsGreen(SkiaSharp.SKColor color) => color.Green > 150 && color.Red < 150 && color.Blue < 150;
}
