/*
 * Starts the built program on a virtual display with a data folder of its own, drags and taps with
 * the mouse, and judges what happens from screen colours and from save.json. Each test alternates
 * between the two: a run of the program changes the game and ends, then the record is read and
 * compared with the one before. OpenClassic brings a run as far as the classic board, ChooseMove
 * turns a saved board into a drag, and Move performs it. The save is read only between runs, and
 * settings or a prepared save must be written before the program is opened.
 */
using System.Globalization;
using System.Text.Json;
using Octile.Tools;

namespace Octile.Tests;

/// <summary>The classic game in the real program, played with the display's mouse as a new player would.</summary>
[Collection(RealWindow.Alone)]
public sealed class ClassicWindowTests : IDisposable
{
    /// <summary>How far above the pointer a piece is carried, over the board.</summary>
    private const float Lift = 84;

    private static readonly Vector2 ClassicButton = new(-200, -380);

    /// <summary>
    /// These places are points in the window that serve both as tap targets and as colour probes: a
    /// button counts as shown when the colour at its point is the expected one. Moving or
    /// recolouring a button in the game therefore means changing these values or the colour tests
    /// below.
    /// </summary>
    private static readonly Vector2 RotateButton = new(258, 420);
    private static readonly Vector2 GoldRevive = new(-120, -125);
    private static readonly Vector2 DeclineRevive = new(276, 175);
    private static readonly Vector2 PlayAgain = new(-60, -232);

    /// <summary>
    /// The index here is the slot number, the same as the position of a piece among the first three
    /// entries of the saved block list.
    /// </summary>
    private static readonly Vector2[] SlotPlaces = [new(-250, -440), new(-80, -440), new(90, -440)];

    /// <summary>
    /// These four values together describe a resumable classic game, so equality of all four is
    /// what the restore checks mean by the same game.
    /// </summary>
    private static readonly string[] GameKeys =
        [DataName.CLASSIC_BOARD_INFO, DataName.CLASSIC_BLOCK_INFO, DataName.CLASSIC_BLOCK_COLOR, DataName.CLASSIC_CUR_SCORE];

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    /// <summary>
    /// The settings path is handed to the program on its command line, so the file has to exist
    /// before the first Open.
    /// </summary>
    public ClassicWindowTests() =>
        File.WriteAllText(data.PathOf("settings.json"), """{ "ads": { "consent": "NotRequired" } }""");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    [Trait("Category", "RealWindow")]
    public void ANewPlayerLearnsInFourDropsAndAGameClosedOrKilledInTheMiddleOpensAsItWasLeft()
    {
        using (var game = Open())
        {
            foreach (var step in TutorialSteps())
            {
                // The tutorial piece lies in the middle slot, index 1, and the targets in the
                // guide are offsets from the centre of the board.
                Move(game, 1, PointerFor(BoardCentre + step.Target, step.Type));
            }

            // The record is written within a second of a change, such as the end of the tutorial.
            game.WaitUntil("the tutorial ends", () => game.Save.GetInt(DataName.NEED_GUIDE, 1) == 0);
            Assert.Equal(0, game.Close().ExitCode);
        }

        // Closing ends the program first, so this reads the finished record: the points earned in
        // the tutorial are gone and the real game starts at 0.
        var dealt = ClassicGame();
        Assert.Equal("0", dealt[DataName.CLASSIC_CUR_SCORE]);
        Assert.Equal(0, new RealGameSave(data).Int(DataName.NEED_GUIDE));

        using (var game = OpenClassic())
        {
            var move = ChooseMove(dealt);
            Move(game, move.Slot, move.Pointer);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Save(game.Window.Capture(), "classic-window-moved");
            Assert.Equal(0, game.Close().ExitCode);
        }

        var moved = ClassicGame();
        Assert.NotEqual(dealt[DataName.CLASSIC_BOARD_INFO], moved[DataName.CLASSIC_BOARD_INFO]);
        Assert.True(int.Parse(moved[DataName.CLASSIC_CUR_SCORE], CultureInfo.InvariantCulture) > 0);

        // This run makes no move, so a difference from the earlier record could only come from
        // loading and saving the game.
        using (var game = OpenClassic())
        {
            game.WaitUntil("the pieces are back", () => SlotPlaces.Any(place => HasPiece(game, place)));
            Save(game.Window.Capture(), "classic-window-restored");
            Assert.Equal(0, game.Close().ExitCode);
        }

        Assert.Equal(moved, ClassicGame());

        // Killed a second after a drop, the program has already written the game as the drop left it.
        using (var game = OpenClassic())
        {
            var move = ChooseMove(moved);
            Move(game, move.Slot, move.Pointer);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // KILL cannot be handled by the process, so nothing is written on the way out and the
            // record holds only what was saved while playing. Waiting for the exit keeps the read
            // below from racing a living process.
            game.Program.Signal("KILL");
            game.Program.Process.WaitForExit();
        }

        var killed = ClassicGame();
        Assert.NotEqual(moved[DataName.CLASSIC_BOARD_INFO], killed[DataName.CLASSIC_BOARD_INFO]);
        // The tray must have changed along with the board: a record with the new board but the old
        // pieces would hand the player the dropped piece again.
        Assert.NotEqual(moved[DataName.CLASSIC_BLOCK_INFO], killed[DataName.CLASSIC_BLOCK_INFO]);
        Assert.True(Score(killed) > Score(moved));

        using (var game = OpenClassic())
        {
            game.WaitUntil("the pieces are back", () => SlotPlaces.Any(place => HasPiece(game, place)));
            Save(game.Window.Capture(), "classic-window-after-kill");
            Assert.Equal(0, game.Close().ExitCode);
        }

        Assert.Equal(killed, ClassicGame());
    }

    private static int Score(IReadOnlyDictionary<string, string> game) =>
        int.Parse(game[DataName.CLASSIC_CUR_SCORE], CultureInfo.InvariantCulture);

    [Fact]
    [Trait("Category", "RealWindow")]
    public void AStuckGameIsRevivedForGoldOrEndsInTheResultAndAReplay()
    {
        // This replaces the settings from the constructor, which works because no program has been
        // opened yet in this test.
        File.WriteAllText(data.PathOf("settings.json"), """{ "ads": { "consent": "NotRequired", "fill": false } }""");
        WriteStuckGame();
        using (var game = OpenClassic())
        {
            game.WaitUntil("the offer opens", () => IsYellow(game.Window.ColorAt(GoldRevive)));
            Thread.Sleep(TimeSpan.FromSeconds(0.8));
            game.Window.Tap(GoldRevive);
            game.WaitUntil("three single cells come", () => SlotPlaces.All(place => HasPiece(game, place)));
            Save(game.Window.Capture(), "classic-window-revived");
            Assert.Equal(0, game.Close().ExitCode);
        }

        var revived = new RealGameSave(data);
        // The stuck game is written with 300 gold, so 100 left means the revive cost 200. The two
        // pieces of type 9 are gone, three pieces of type 0 fill the slots, and the fourth entry
        // is still -1.
        Assert.Equal((100, "0,0,0,-1"), (revived.Int(DataName.GOLD), revived.Text(DataName.CLASSIC_BLOCK_INFO)));

        // The save is written afresh because the first half spent the gold and changed the pieces;
        // the second half needs the same dead end with the offer still open.
        WriteStuckGame();
        using (var game = OpenClassic())
        {
            game.WaitUntil("the offer opens", () => IsYellow(game.Window.ColorAt(GoldRevive)));

            // The offer grows into place before its close button is where it belongs.
            Thread.Sleep(TimeSpan.FromSeconds(0.8));
            game.Window.Tap(DeclineRevive);
            game.WaitUntil("the result opens", () => IsGreen(game.Window.ColorAt(PlayAgain)));

            // Its buttons wait for the score to count up.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            Save(game.Window.Capture(), "classic-window-result");
            game.WaitUntil("a new game starts", () => !IsGreen(game.Window.ColorAt(PlayAgain)), () => game.Window.Tap(PlayAgain));
            // All three slots must be filled, not just one, so that the game is not closed halfway
            // through the deal.
            game.WaitUntil("it is dealt", () => SlotPlaces.Count(place => HasPiece(game, place)) == 3);
            Save(game.Window.Capture(), "classic-window-replayed");
            Assert.Equal(0, game.Close().ExitCode);
        }

        var replayed = new RealGameSave(data);
        // The 500 points of the ended game have reached both the best score and the weekly points,
        // while the new game stands at 0. A key missing from the save would fail here too, since
        // its empty text is no number.
        Assert.Equal((500, 500, 0), (replayed.Int(DataName.CLASSIC_BEST_SCORE), replayed.Int(DataName.WEEKLY_POINT), replayed.Int(DataName.CLASSIC_CUR_SCORE)));
        Assert.Equal(string.Join(',', Enumerable.Repeat(0, Bitboard.Area)), replayed.Text(DataName.CLASSIC_BOARD_INFO));
    }

    private static Vector2 BoardCentre => GameManager.BoardCentre;

    /// <summary>
    /// The three colour tests exclude each other: green needs red below 150 where the others need
    /// it above 200, and pink needs green below 130 where yellow needs it above 160. One probe can
    /// thus never pass for two kinds of button.
    /// </summary>
    private static bool IsGreen(SkiaSharp.SKColor color) => color.Green > 150 && color.Red < 150 && color.Blue < 150;

    private static bool IsPink(SkiaSharp.SKColor color) => color.Red > 200 && color.Blue > 150 && color.Green < 130;

    private static bool IsYellow(SkiaSharp.SKColor color) => color.Red > 200 && color.Green > 160 && color.Blue < 110;

    /// <summary>A game in which only single cells would fit, and none is held, as a returning player left it.</summary>
    private void WriteStuckGame() => ReturningPlayer.Write(data.PathOf("save.json"), gold: 300, new Dictionary<string, object>
    {
        [DataName.CLASSIC_BOARD_INFO] = Boards.Layer(Boards.Sieve),
        [DataName.CLASSIC_BLOCK_INFO] = "9,9,-1,-1",
        [DataName.CLASSIC_BLOCK_COLOR] = "3,5,-1,-1",
        [DataName.CLASSIC_CUR_SCORE] = 500,
    });

    /// <summary>Where to let go so that the piece, carried above the pointer, has its centre at a point.</summary>
    private static Vector2 PointerFor(Vector2 centre, int type) =>
        centre - new Vector2(0, Lift + Math.Abs(CoreData.Shapes.GetTypeData(type)!.Head.Y));

    /// <summary>
    /// Reads the drops from the game's own guide file, so the test follows changes to the tutorial.
    /// Steps numbered 100 and above are left out. The sequence is lazy, and the parsed document
    /// stays open until the caller's loop ends.
    /// </summary>
    private static IEnumerable<(int Type, Vector2 Target)> TutorialSteps()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.DefaultFolder, "GuideConfig.json")));
        foreach (var step in json.RootElement.GetProperty("guideList").EnumerateArray().Where(IsTutorial))
        {
            // The piece type is the part of the second comma-separated entry before its colon:
            // "0,5:1" gives "5:1" and then 5.
            var type = int.Parse(step.GetProperty("blockInfo").GetString()!.Split(',')[1].Split(':')[0], CultureInfo.InvariantCulture);
            var area = step.GetProperty("area1");
            yield return (type, new(area.GetProperty("x").GetSingle(), area.GetProperty("y").GetSingle()));
        }

        static bool IsTutorial(JsonElement step) => step.GetProperty("step").GetInt32() < 100;
    }

    /// <summary>
    /// Pictures are kept for a person to look at and are not compared with anything. A later run
    /// overwrites those of the same name.
    /// </summary>
    private static void Save(SkiaSharp.SKBitmap picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "window");
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        picture.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The bot's choice on the saved board, and where the pointer must go for it.</summary>
    private static (int Slot, Vector2 Pointer) ChooseMove(IReadOnlyDictionary<string, string> game)
    {
        // The saved board is a comma-separated list with one entry per cell, where "0" is free and
        // anything else is filled. The position in the list is the cell index.
        var board = Bitboard.Of(game[DataName.CLASSIC_BOARD_INFO].Split(',').Index()
            .Where(cell => cell.Item != "0").Select(cell => Cell.FromIndex(cell.Index)));
        var types = game[DataName.CLASSIC_BLOCK_INFO].Split(',').Select(text => int.Parse(text, CultureInfo.InvariantCulture));
        // An empty slot becomes null instead of being dropped, so that list positions still match
        // slot numbers.
        var shapes = types.Select(type => type < 0 ? null : CoreData.Shapes.GetTypeData(type)).ToList();
        // Only the three tray slots are offered, not the fourth entry. The fixed seed repeats the
        // choice for the same game, and the board must leave at least one possible move, or there
        // is no value to take.
        var move = new MoveChooser(Skill.Casual, new Random(1)).Choose(board, shapes.Take(3).ToList())!.Value;
        var shape = shapes[move.Slot]!;
        // Head is the offset of the anchor cell from the centre of the piece, so taking it away
        // from the anchor's place on the board gives the centre that PointerFor expects.
        var centre = BoardCentre + move.Anchor.Centre - shape.Head;
        return (move.Slot, PointerFor(centre, shape.type));
    }

    private RealGame Open() => new(display, data.Root, [.. RealGame.Built, "--settings", data.PathOf("settings.json")]);

    /// <summary>After the tutorial the program opens on the home screen, with its big green button.</summary>
    private RealGame OpenClassic()
    {
        var game = Open();
        game.WaitUntil("the home screen opens", () => IsGreen(game.Window.ColorAt(ClassicButton)));
        game.WaitUntil(
            "the classic game opens",
            () => !IsGreen(game.Window.ColorAt(ClassicButton)),
            () => game.Window.Tap(ClassicButton));
        // A home button that is no longer green only shows that the home screen has gone; the pink
        // rotate button shows that the board has arrived.
        game.WaitUntil("the classic game opens", () => IsPink(game.Window.ColorAt(RotateButton)));
        return game;
    }

    /// <summary>Drags a piece from its slot until it has left it, as a player tries again when a piece flies back.</summary>
    private static void Move(RealGame game, int slot, Vector2 pointer)
    {
        game.WaitUntil("a piece is dealt", () => HasPiece(game, SlotPlaces[slot]));
        // The slot itself tells whether the drop succeeded, since a refused piece returns to it.
        // After five failed tries a picture is saved before the test fails.
        for (var attempt = 0; attempt < 5 && HasPiece(game, SlotPlaces[slot]); attempt++)
        {
            // It pops in first, and cannot be lifted until it is there.
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            game.Window.Drag(SlotPlaces[slot], pointer);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }

        if (HasPiece(game, SlotPlaces[slot]))
        {
            Save(game.Window.Capture(), "classic-window-stuck");
            Assert.Fail($"The piece in slot {slot} does not go to {pointer}.");
        }
    }

    /// <summary>Pieces are bright and colourful, the tray behind them is dark, and the tutorial's hand is white.</summary>
    private static bool HasPiece(RealGame game, Vector2 place)
    {
        // Samples a 5 by 5 grid with offsets -30, -15, 0, 15 and 30 around the slot. Two hits out
        // of 25 are enough, because small or oddly shaped pieces leave many of the points on the
        // tray.
        const int Reach = 30;
        var offsets = Enumerable.Range(-2, 5).Select(step => step * Reach / 2f);
        return offsets.SelectMany(x => offsets.Select(y => new Vector2(x, y)))
            .Count(offset => IsColourful(game.Window.ColorAt(place + offset))) >= 2;

        static bool IsColourful(SkiaSharp.SKColor color)
        {
            // The spread between the strongest and weakest channel measures colour: white has a
            // spread of 0 and fails however bright it is, and the dark tray fails on brightness.
            var (high, low) = (Math.Max(color.Red, Math.Max(color.Green, color.Blue)), Math.Min(color.Red, Math.Min(color.Green, color.Blue)));
            return high > 170 && high - low > 90;
        }
    }

    /// <summary>
    /// Opens the file anew on each call, so every result is a snapshot of its own that later runs
    /// do not change.
    /// </summary>
    private Dictionary<string, string> ClassicGame()
    {
        var save = new RealGameSave(data);
        return GameKeys.ToDictionary(key => key, save.Text);
    }

    /// <summary>The values in save.json as texts, read after the program has ended.</summary>
    private sealed class RealGameSave
    {
        private readonly Dictionary<string, object> values;

        public RealGameSave(TempFolder data)
        {
            using var file = File.OpenRead(data.PathOf("save.json"));
            values = SaveJson.Read(file) ?? throw new InvalidDataException("save.json is damaged.");
        }

        /// <summary>
        /// A missing key gives an empty text, so comparisons of whole games still work, while Int
        /// throws on it.
        /// </summary>
        public string Text(string key) => values.TryGetValue(key, out var value) ? $"{value}" : "";

        public int Int(string key) => int.Parse(Text(key), CultureInfo.InvariantCulture);
    }
}
