using System.Globalization;
using System.Text.Json;
using Octile.Tools;

namespace Octile.Tests;

/// <summary>The classic game in the real program, played with the display's mouse as a new player would.</summary>
public sealed class ClassicWindowTests : IDisposable
{
    /// <summary>How far above the pointer a piece is carried, over the board.</summary>
    private const float Lift = 84;

    private static readonly Vector2 ClassicButton = new(-200, -380);

    private static readonly Vector2[] SlotPlaces = [new(-250, -440), new(-80, -440), new(90, -440)];

    private static readonly string[] GameKeys =
        [DataName.CLASSIC_BOARD_INFO, DataName.CLASSIC_BLOCK_INFO, DataName.CLASSIC_BLOCK_COLOR, DataName.CLASSIC_CUR_SCORE];

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public ClassicWindowTests() =>
        File.WriteAllText(data.PathOf("settings.json"), """{ "ads": { "consent": "NotRequired" } }""");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    [Trait("Category", "RealWindow")]
    public void ANewPlayerLearnsInFourDropsAndAGameClosedInTheMiddleOpensAsItWasLeft()
    {
        using (var game = Open())
        {
            foreach (var step in TutorialSteps())
            {
                Move(game, 1, PointerFor(BoardCentre + step.Target, step.Type));
            }

            // The record is written within a second of a change, such as the end of the tutorial.
            game.WaitUntil("the tutorial ends", () => game.Save.GetInt(DataName.NEED_GUIDE, 1) == 0);
            Assert.Equal(0, game.Close().ExitCode);
        }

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

        using (var game = OpenClassic())
        {
            Save(game.Window.Capture(), "classic-window-restored");
            Assert.Equal(0, game.Close().ExitCode);
        }

        Assert.Equal(moved, ClassicGame());
    }

    private static Vector2 BoardCentre => GameManager.BoardCentre;

    /// <summary>Where to let go so that the piece, carried above the pointer, has its centre at a point.</summary>
    private static Vector2 PointerFor(Vector2 centre, int type) =>
        centre - new Vector2(0, Lift + Math.Abs(CoreData.Shapes.GetTypeData(type)!.Head.Y));

    private static IEnumerable<(int Type, Vector2 Target)> TutorialSteps()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.DefaultFolder, "GuideConfig.json")));
        foreach (var step in json.RootElement.GetProperty("guideList").EnumerateArray().Where(IsTutorial))
        {
            var type = int.Parse(step.GetProperty("blockInfo").GetString()!.Split(',')[1].Split(':')[0], CultureInfo.InvariantCulture);
            var area = step.GetProperty("area1");
            yield return (type, new(area.GetProperty("x").GetSingle(), area.GetProperty("y").GetSingle()));
        }

        static bool IsTutorial(JsonElement step) => step.GetProperty("step").GetInt32() < 100;
    }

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
        var board = Bitboard.Of(game[DataName.CLASSIC_BOARD_INFO].Split(',').Index()
            .Where(cell => cell.Item != "0").Select(cell => Cell.FromIndex(cell.Index)));
        var types = game[DataName.CLASSIC_BLOCK_INFO].Split(',').Select(text => int.Parse(text, CultureInfo.InvariantCulture));
        var shapes = types.Select(type => type < 0 ? null : CoreData.Shapes.GetTypeData(type)).ToList();
        var move = new MoveChooser(Skill.Casual, new Random(1)).Choose(board, shapes.Take(3).ToList())!.Value;
        var shape = shapes[move.Slot]!;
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
        game.WaitUntil("the classic game shows its pieces", () => SlotPlaces.Any(place => HasPiece(game, place)));
        return game;

        static bool IsGreen(SkiaSharp.SKColor color) => color.Green > 150 && color.Red < 150 && color.Blue < 150;
    }

    /// <summary>Drags a piece from its slot until it has left it, as a player tries again when a piece flies back.</summary>
    private static void Move(RealGame game, int slot, Vector2 pointer)
    {
        game.WaitUntil("a piece is dealt", () => HasPiece(game, SlotPlaces[slot]));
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

    /// <summary>Pieces are bright, and the tray behind them is dark.</summary>
    private static bool HasPiece(RealGame game, Vector2 place)
    {
        const int Reach = 30;
        var offsets = Enumerable.Range(-2, 5).Select(step => step * Reach / 2f);
        return offsets.SelectMany(x => offsets.Select(y => new Vector2(x, y)))
            .Count(offset => game.Window.ColorAt(place + offset) is var color && Math.Max(color.Red, Math.Max(color.Green, color.Blue)) > 170) >= 2;
    }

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

        public string Text(string key) => values.TryGetValue(key, out var value) ? $"{value}" : "";

        public int Int(string key) => int.Parse(Text(key), CultureInfo.InvariantCulture);
    }
}
