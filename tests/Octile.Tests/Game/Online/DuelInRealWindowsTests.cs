/*
 * Starts two copies of the built program on separate virtual displays, with separate data folders
 * but one settings file and one SQLite cloud file, and plays them into the same duel room. Button
 * positions come from a short headless game, because the real windows can only be tapped at
 * coordinates. Progress is judged from outside: by each game's analytics log, its save, and the
 * room document that CloudRoom reads afresh on each call. Launch has to run before Logged, which
 * looks up the game's data folder.
 */
using System.Text.Json;

namespace Octile.Tests;

/// <summary>Two copies of the real program, each in its own display, duel through one cloud file.</summary>
[Collection(RealWindow.Alone)]
public sealed class DuelInRealWindowsTests : IDisposable
{
    /// <summary>The tray's three slots, and places on the board to drop their pieces at, tried in turn.</summary>
    private static readonly Vector2[] TraySlots = [new(-250, Tray.RowY), new(-80, Tray.RowY), new(90, Tray.RowY)];
    /// <summary>
    /// Together with the three slots these give nine slot and drop pairs.
    /// </summary>
    private static readonly Vector2[] Drops = [new(0, 20), new(-160, 180), new(160, -140)];

    private readonly TempFolder folder = new();
    private readonly List<IDisposable> running = [];
    private readonly Dictionary<RealGame, string> dataFolders = [];

    public void Dispose()
    {
        // The games and displays go before the folder, since the saves, logs and cloud file lie in
        // it.
        running.ForEach(item => item.Dispose());
        folder.Dispose();
    }

    [Fact]
    public void TwoWindowsFindEachOtherAndSeeEachOthersScore()
    {
        var settings = folder.PathOf("settings.json");
        File.WriteAllText(settings, """
            { "race": { "open": true, "start": "2024-01-01", "end": "2030-01-01" },
              "solo": { "open": true, "start": "2024-01-01", "end": "2030-01-01" },
              "spinWheel": false, "signInCalendar": false, "ads": { "consent": "NotRequired" } }
            """);
        // The headless game runs on the same settings file as the windows, so its positions hold
        // for them, and it is closed again before they launch.
        var places = Places(settings);
        var room = CloudRoom();
        var (a, b) = (Launch("a", settings), Launch("b", settings));
        // The games enter one after the other: a has to appear in the room before b starts looking
        // for a rival.
        foreach (var game in new[] { a, b })
        {
            Thread.Sleep(3000);
            Shoot(game, "home");

            game.WaitUntil("the lobby opens", () => Logged(game, "Enter"), () =>
            {
                game.Window.Tap(places.SoloEntry);
                Thread.Sleep(1000);
            });
            Thread.Sleep(1000);
            // The player's name in the cloud room is the proof of joining, as it shows that the
            // tap went through the game to the shared file.
            game.WaitUntil(
                "the player joins a room",
                () => Players(room()).Any(player => player.GetProperty("Name").GetString() == Nick(game)),
                () =>
                {
                    game.Window.Tap(places.FindRival);
                    Thread.Sleep(1500);
                });
            Shoot(game, "lobby");
        }

        // All is true for an empty room too, but both names were already seen in it above.
        a.WaitUntil("both are ready", () => Players(room()).All(player => player.GetProperty("Online").GetInt32() == 1));

        Thread.Sleep(4500);
        var tries = 0;
        foreach (var game in new[] { a, b })
        {
            game.WaitUntil(
                "a piece is dropped",
                () => Players(room()).Any(player => player.GetProperty("Name").GetString() == Nick(game) && Score(player) > 0),
                () =>
                {
                    // The slot changes with each try and the drop after every three: try 4 takes
                    // slot 1 and drop 1, (-160, 180). The counter is shared, so b goes on from
                    // where a stopped.
                    game.Window.Drag(TraySlots[tries % TraySlots.Length], Drops[tries / TraySlots.Length % Drops.Length]);
                    tries++;
                    Thread.Sleep(500);
                });
        }

        Assert.All(Players(room()), player => Assert.True(Score(player) > 0));
        if (Environment.GetEnvironmentVariable("OCTILE_DUEL_SHOT") is { Length: > 0 } shot)
        {
            using var seen = b.Window.Capture();
            using var file = File.Create(shot);
            seen.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        }
    }

    private static void Shoot(RealGame game, string name)
    {
        // Pictures are taken only if the variable holds a path prefix; unset or empty, the test
        // runs without them.
        if (Environment.GetEnvironmentVariable("OCTILE_DUEL_SHOT") is { Length: > 0 } shot)
        {
            using var seen = game.Window.Capture();
            using var file = File.Create($"{shot}-{name}.png");
            seen.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        }
    }

    /// <summary>Whether the game has reported a step of the duel to its analytics.</summary>
    private bool Logged(RealGame game, string step)
    {
        var file = Path.Combine(dataFolders[game], "analytics.jsonl");
        // Until the first event is written there may be no log, which counts as a step not yet
        // reached.
        if (!File.Exists(file))
        {
            return false;
        }

        // The running game may have the log open for writing, so the reader must allow sharing for
        // both reading and writing.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n').Any(line => line.Contains("\"Solo\"") && line.Contains(step));
    }

    private static int Score(JsonElement player) => player.GetProperty("Score").GetInt32();

    private static string Nick(RealGame game) => game.Save.GetString(DataName.NICK_NAME);

    /// <summary>
    /// A room that does not exist yet yields no players, so an Any over it is false and the caller
    /// keeps waiting.
    /// </summary>
    private static IEnumerable<JsonElement> Players(JsonElement? room) =>
        room is { } document ? document.EnumerateObject().Where(field => field.Name.StartsWith("Player")).Select(field => field.Value) : [];

    private Func<JsonElement?> CloudRoom()
    {
        // The day is taken once, when the reader is made, and the invariant culture keeps the path
        // the same whatever the machine's locale.
        var today = DateTime.Now.ToString(RoomSeat.DateFormat, System.Globalization.CultureInfo.InvariantCulture);
        var path = $"Solo/{today}/Area/Normal/Rooms/room1";
        return () =>
        {
            var database = new SqliteDatabase(folder.PathOf("cloud.db"));
            try
            {
                database.Open();
                // Clone detaches the element from its JsonDocument, so callers can keep it; null
                // means that nothing is stored at the path yet.
                return database.Read(path) is { } text ? JsonDocument.Parse(text).RootElement.Clone() : null;
            }
            finally
            {
                database.Close();
            }
        };
    }

    private RealGame Launch(string name, string settings)
    {
        var data = Directory.CreateDirectory(folder.PathOf(name)).FullName;
        var save = new Dictionary<string, object>
        {
            [DataName.NEED_GUIDE] = 0,
            [DataName.SOLO_LEVEL] = 1,
            [DataName.SOLO_STATUS] = 3,
            [DataName.GOLD] = 1000,
            [DataName.NICK_NAME] = $"Window{name}",
            [DataName.MATCH_GUIDE] = 1,
            [DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR,
            [DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR,
            [DataName.MERGE_ISSUE] = Globals.MERGE_ISSUE_CUR,
            [DataName.MERGE_START] = 1,
            [DataName.MONOPOLY_GUIDE] = 1,
        };
        // The save must be in place before the game is created on this folder, as it carries the
        // nickname that the test later looks for in the room.
        File.WriteAllText(Path.Combine(data, "save.json"), JsonSerializer.Serialize(save));
        var display = new VirtualDisplay();
        // Registered at once, so that Dispose still closes the display if creating the game
        // throws.
        running.Add(display);
        var game = new RealGame(display, data, [.. RealGame.Built, "--settings", settings, "--cloud", folder.PathOf("cloud.db")]);
        running.Add(game);
        dataFolders[game] = data;
        return game;
    }

    /// <summary>Where the buttons are, read from a headless game on the same layout.</summary>
    private static (Vector2 SoloEntry, Vector2 FindRival) Places(string settings)
    {
        var setup = new GameSetup { Settings = GameSettings.Load(settings), Date = DateTime.Now };
        // The same duel status and level as in the saves that Launch writes, so that the home
        // screen matches the one in the windows.
        setup.Save.SetInt(DataName.SOLO_STATUS, 3);
        setup.Save.SetInt(DataName.SOLO_LEVEL, 1);
        using var game = GameDriver.Start(setup);
        // Read before the start view is opened; both positions are copied out before the headless
        // game is disposed.
        var entry = game.Find<SoloEntry>().WorldPosition;
        game.Open<SoloStartView>();
        var find = game.Find<Node>(LanguageKey.SOLO_FIND).WorldPosition;
        return (entry, find);
    }
}
