using System.Text.Json;
using Octile.Tools;
using SkiaSharp;

namespace Octile.Tests;

/// <summary>
/// The sample ads in the real program, from either family of networks: consent first, then the banner, and the
/// full-screen ads around a stuck classic game.
/// </summary>
[Collection(RealWindow.Alone)]
public sealed class AdsWindowTests : IDisposable
{
    /// <summary>What the tray holds after a revive.</summary>
    private const string Singles = "0,0,0,-1";

    private static readonly Vector2 ClassicButton = new(-200, -380);
    /// <summary>Inside the Allow button, left of its caption, which in Russian fills most of it.</summary>
    private static readonly Vector2 Allow = new(24, -241);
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

    [Theory]
    [Trait("Category", "RealWindow")]
    [InlineData("en")]
    [InlineData("ru")]
    public void ARewardedAdWatchedToItsEndRevivesAndOneClosedEarlyOnlyOnTheWaterfall(string language)
    {
        var places = Places();
        WriteSettings();
        WriteStuckGame();
        using (var game = OpenClassicOffer(language, places))
        {
            OpenRewarded(game, places);
            Shoot(game, "rewarded-" + language);
            game.WaitUntil("the reward is earned", () => IsLike(game.Window.ColorAt(places.Earned), places.EarnedColor));
            Pause(0.6f);
            Shoot(game, "rewarded-earned-" + language);
            game.Window.Tap(places.Earned);
            game.WaitUntil("the ad closes", () => !IsLike(game.Window.ColorAt(places.CloseAd), places.CloseAdColor, 60));
            Pause(2);
            Shoot(game, "rewarded-revived-" + language);
            Assert.Equal(0, game.Close().ExitCode);
        }

        // Only the main network reports what an impression paid; the waterfall reports none.
        Assert.Equal(language != "ru", PaidFormats().Contains("RewardAd"));
        var revived = Saved();
        Assert.Equal((0, 500, Singles), (revived.GetInt(DataName.GOLD), revived.GetInt(DataName.CLASSIC_CUR_SCORE), revived.GetString(DataName.CLASSIC_BLOCK_INFO)));

        WriteStuckGame(consented: true);
        using (var game = OpenClassicOffer(language, places))
        {
            OpenRewarded(game, places);
            Pause(1);
            game.Window.Tap(places.CloseAd);

            // On the waterfall every close pays. Elsewhere, without a reward the game ends and its interstitial follows.
            Pause(3);
            Shoot(game, "rewarded-closed-early-" + language);
            Assert.Equal(0, game.Close().ExitCode);
        }

        var after = Saved();
        if (language == "ru")
        {
            Assert.Equal((500, Singles), (after.GetInt(DataName.CLASSIC_CUR_SCORE), after.GetString(DataName.CLASSIC_BLOCK_INFO)));
            return;
        }

        // The game was ended: its score is the best, and nothing is left of it to play on with.
        Assert.Equal((0, 500, 0), (after.GetInt(DataName.GOLD), after.GetInt(DataName.CLASSIC_BEST_SCORE), after.GetInt(DataName.CLASSIC_CUR_SCORE)));
        Assert.NotEqual(Singles, after.GetString(DataName.CLASSIC_BLOCK_INFO));
    }

    [Theory]
    [Trait("Category", "RealWindow")]
    [InlineData("en")]
    [InlineData("ru")]
    public void AnInterstitialComesBetweenADeclinedOfferAndTheResult(string language)
    {
        var places = Places();
        WriteSettings();
        WriteStuckGame();
        using var game = OpenClassicOffer(language, places);
        game.Window.Tap(places.Decline);

        // It can be closed after two seconds, by its cross or by the button that comes with it.
        game.WaitUntil(
            "the interstitial can be closed",
            () => IsGreen(game.Window.ColorAt(places.Continue)) && IsLike(game.Window.ColorAt(places.CloseAd), places.CloseAdColor, 60));
        Pause(0.6f);
        Shoot(game, "interstitial-" + language);
        game.Window.Tap(places.Continue);
        game.WaitUntil("the result opens", () => IsGreen(game.Window.ColorAt(places.PlayAgain)));
        Pause(1.5f);
        Shoot(game, "interstitial-result-" + language);
        Assert.Equal(0, game.Close().ExitCode);
        Assert.Equal((500, 0), (Saved().GetInt(DataName.CLASSIC_BEST_SCORE), Saved().GetInt(DataName.CLASSIC_CUR_SCORE)));
        Assert.Equal(language != "ru", PaidFormats().Contains("Interstitial"));
    }

    /// <summary>Where the buttons are, and how some look, found in a game without a window that lays its screens out alike.</summary>
    private static AdPlaces Places()
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, "9,9,-1,-1", score: 500).WithAds();
        setup.Save.SetInt(DataName.GOLD, 0);
        using var game = GameDriver.Start(setup);
        game.WaitForAds();
        game.Play(GameType.Default);
        game.WaitFor<ReviveView>();
        game.Wait(0.8f);
        var (ad, decline) = (BesideCaption(game.Find<Node>("ad")), CentreOf(game.Find<Node>("close")));
        game.Tap("ad");
        var rewarded = game.WaitFor<RewardedCard>(seconds: 5);
        game.Wait(0.8f);
        var closeAd = CentreOf(rewarded.CloseButton);
        var closeAdColor = ColorIn(game, closeAd);
        game.WaitUntil(() => rewarded.IsWatched);
        game.Wait(0.6f);
        var earned = BesideCaption(game.Find<Node>(LanguageKey.AD_REWARD_EARNED));
        var earnedColor = ColorIn(game, earned);
        game.Do(() => GameManager.instance!.RealOver());
        var interstitial = game.WaitFor<InterstitialCard>(seconds: 5);
        game.WaitUntil(() => interstitial.CloseButton.Active);
        game.Wait(0.6f);
        var next = BesideCaption(game.Find<Node>(LanguageKey.GAME_CONTINUE));
        game.Tap(next);
        game.WaitFor<GameOverView>(seconds: 5);
        game.Wait(1.5f);
        var again = BesideCaption(game.Find<Node>(LanguageKey.GAME_OVER_AGAIN));
        return new(ad, decline, closeAd, closeAdColor, earned, earnedColor, next, again);
    }

    private static Vector2 CentreOf(Node node) => node.WorldBounds.Center;

    /// <summary>A place on a wide button that its caption, which is longer in some languages, does not reach.</summary>
    private static Vector2 BesideCaption(Node button) => new(button.WorldBounds.Min.X + 24, button.WorldBounds.Center.Y);

    private static SKColor ColorIn(GameDriver game, Vector2 point)
    {
        using var shot = game.Screenshot();
        using var pixels = SKBitmap.FromImage(shot);
        return pixels.GetPixel((int)(shot.Width / 2f + point.X), (int)(shot.Height / 2f - point.Y));
    }

    private static bool IsLike(SKColor seen, SKColor expected, int tolerance = 40) =>
        Math.Abs(seen.Red - expected.Red) <= tolerance
        && Math.Abs(seen.Green - expected.Green) <= tolerance
        && Math.Abs(seen.Blue - expected.Blue) <= tolerance;

    private static void Shoot(RealGame game, string name) => RealWindowFiles.Shoot(game.Window, "ads", name);

    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Waits for the networks before it opens the classic game, so that the offer comes with its ad button.</summary>
    private RealGame OpenClassicOffer(string language, AdPlaces places)
    {
        var game = Open(language, data.PathOf("settings.json"));
        game.WaitUntil("the home screen opens", () => IsGreen(game.Window.ColorAt(ClassicButton)));
        var before = game.Window.ColorAt(Banner);
        game.WaitUntil("the banner shows", () => game.Window.ColorAt(Banner) != before);
        game.WaitUntil(
            "the classic game opens",
            () => !IsGreen(game.Window.ColorAt(ClassicButton)),
            () => game.Window.Tap(ClassicButton));
        game.WaitUntil("the offer opens with its ad", () => IsGreen(game.Window.ColorAt(places.Ad)));

        // The offer grows into place before its buttons are where they belong.
        Pause(0.8f);
        return game;
    }

    private static void OpenRewarded(RealGame game, AdPlaces places)
    {
        game.Window.Tap(places.Ad);
        game.WaitUntil("the rewarded ad opens", () => IsLike(game.Window.ColorAt(places.CloseAd), places.CloseAdColor, 60));
    }

    /// <summary>Consent was given on an earlier day.</summary>
    private void WriteSettings() =>
        File.WriteAllText(data.PathOf("settings.json"), """{ "ads": { "consent": "NotRequired" } }""");

    private sealed record AdPlaces(
        Vector2 Ad,
        Vector2 Decline,
        Vector2 CloseAd,
        SKColor CloseAdColor,
        Vector2 Earned,
        SKColor EarnedColor,
        Vector2 Continue,
        Vector2 PlayAgain);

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
    private RealGame Open(string language, string? settings = null) =>
        new(display, data.Root, settings is null ? null : [.. RealGame.Built, "--settings", settings], ("LANG", language == "ru" ? "ru_RU.UTF-8" : "en_US.UTF-8"), ("LANGUAGE", language));

    private PreferenceStore Saved()
    {
        using var file = File.OpenRead(data.PathOf("save.json"));
        return new(SaveJson.Read(file) ?? throw new InvalidDataException("save.json is damaged."));
    }

    /// <summary>The formats of the ads whose impressions were reported to analytics.</summary>
    private List<string> PaidFormats() =>
    [
        .. (File.Exists(data.PathOf("analytics.jsonl")) ? File.ReadLines(data.PathOf("analytics.jsonl")) : [])
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("event").GetString() == "ad_impression")
            .Select(line => line.GetProperty("parameters").GetProperty("AdFormat").GetString() ?? ""),
    ];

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
