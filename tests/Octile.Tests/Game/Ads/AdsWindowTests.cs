using Octile.Tools;
using SkiaSharp;

namespace Octile.Tests;

/// <summary>The sample ads in the real program: consent first, and then the banner, from either family of networks.</summary>
[Collection(RealWindow.Alone)]
public sealed class AdsWindowTests : IDisposable
{
    private static readonly Vector2 ClassicButton = new(-200, -380);
    private static readonly Vector2 Allow = new(238, -220);
    private static readonly Vector2 Banner = new(0, -590);

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [Trait("Category", "RealWindow")]
    [InlineData("en")]
    [InlineData("ru")]
    public void ConsentIsAskedOnceAndTheBannerFollowsIt(string language)
    {
        WriteStuckGame();
        using (var game = Open(language))
        {
            // The form comes a few seconds after the start, over the home screen.
            game.WaitUntil(
                "the consent form opens",
                () => IsGreen(game.Window.ColorAt(Allow)) && !IsGreen(game.Window.ColorAt(ClassicButton)));
            Thread.Sleep(TimeSpan.FromSeconds(0.8));
            Save(game, "ads-window-consent-" + language);
            game.Window.Tap(Allow);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            var before = game.Window.ColorAt(Banner);
            game.WaitUntil("the banner shows", () => game.Window.ColorAt(Banner) != before);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Save(game, "ads-window-banner-" + language);
            Assert.Equal(0, game.Close().ExitCode);
        }

        using (var game = Open(language))
        {
            game.WaitUntil("the home screen opens", () => IsGreen(game.Window.ColorAt(ClassicButton)));
            Thread.Sleep(TimeSpan.FromSeconds(8));
            Assert.True(IsGreen(game.Window.ColorAt(ClassicButton)));
            Assert.Equal(0, game.Close().ExitCode);
        }
    }

    private static bool IsGreen(SKColor color) => color.Green > 150 && color.Red < 150 && color.Blue < 150;

    private static void Save(RealGame game, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "window");
        Directory.CreateDirectory(folder);
        using var picture = game.Window.Capture();
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The system language decides the family of networks, and the language of the game.</summary>
    private RealGame Open(string language) =>
        new(display, data.Root, null, ("LANG", language == "ru" ? "ru_RU.UTF-8" : "en_US.UTF-8"), ("LANGUAGE", language));

    private PreferenceStore Saved()
    {
        using var file = File.OpenRead(data.PathOf("save.json"));
        return new(SaveJson.Read(file) ?? throw new InvalidDataException("save.json is damaged."));
    }

    /// <summary>A game in which only single cells would fit, and no gold to go on with.</summary>
    private void WriteStuckGame(bool consented = false)
    {
        var values = File.Exists(data.PathOf("save.json")) && consented ? Saved().Snapshot() : [];
        values[DataName.NEED_GUIDE] = 0;
        values[DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR;
        values[DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR;
        values[DataName.MERGE_ISSUE] = Globals.MERGE_ISSUE_CUR;
        values[DataName.ADVENTURE_GUIDE] = 0;
        values[DataName.MATCH_GUIDE] = 1;
        values[DataName.MERGE_START] = 1;
        values[DataName.MONOPOLY_GUIDE] = 1;
        values[DataName.GOLD] = 0;
        values[DataName.REVIVE_SHOWED] = 0;
        values[DataName.CLASSIC_BOARD_INFO] = Boards.Layer(Boards.Sieve);
        values[DataName.CLASSIC_BLOCK_INFO] = "9,9,-1,-1";
        values[DataName.CLASSIC_BLOCK_COLOR] = "3,5,-1,-1";
        values[DataName.CLASSIC_CUR_SCORE] = 500;
        using var file = File.Create(data.PathOf("save.json"));
        SaveJson.Write(file, values);
    }
}
