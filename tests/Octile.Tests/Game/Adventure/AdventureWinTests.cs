using Octile.Tools;

namespace Octile.Tests;

/// <summary>A won level is in the record from the drop that won it, whatever comes between that and the result.</summary>
public sealed class AdventureWinTests : IDisposable
{
    private const string TopRowGap = "11111.11";

    private GameDriver game = null!;

    /// <summary>Where, between the winning drop and the result, the game is stopped.</summary>
    public enum Moment
    {
        /// <summary>The frame of the drop itself.</summary>
        Drop,

        /// <summary>Collectibles on their way to their counters.</summary>
        Flight,

        /// <summary>The goal overlay.</summary>
        Overlay,

        Interstitial,

        /// <summary>The result, before its chest has opened.</summary>
        Result,

        /// <summary>The chest's rewards on show.</summary>
        Reward,
    }

    /// <summary>How the game is stopped.</summary>
    public enum Way
    {
        Closed,
        Killed,

        /// <summary>The back key, and Replay in the settings that it opens.</summary>
        Replay,

        /// <summary>The back key, and Home in the settings.</summary>
        Home,

        /// <summary>The back key twice: the settings open and close again.</summary>
        BackTwice,
    }

    /// <summary>
    /// A score goal whose chest pays 50 gold, and the season's last level, a collection goal with bombs whose chest
    /// pays 500 gold and five turns, and whose win brings the season's trophy.
    /// </summary>
    public static TheoryData<int, Moment, Way> Stops()
    {
        var data = new TheoryData<int, Moment, Way>();
        foreach (var level in new[] { 5, 60 })
        {
            foreach (var moment in Enum.GetValues<Moment>().Where(moment => level == 60 || moment != Moment.Flight))
            {
                foreach (var way in Enum.GetValues<Way>())
                {
                    data.Add(level, moment, way);
                }
            }
        }

        return data;
    }

    public void Dispose() => game?.Dispose();

    [Theory]
    [MemberData(nameof(Stops))]
    public void AWinIsRecordedOnceAsItsDropLandsWhereverTheGameIsStoppedAfter(int level, Moment moment, Way way)
    {
        var setup = level == 5
            ? new GameSetup().WithAdventureGame(level, TopRowGap, "0,-1,-1,-1", score: 240)
            : new GameSetup().WithAdventureGame(
                level, TopRowGap, "0,-1,-1,-1", score: 50, target: "1_1|2_0|3_0",
                pieces: AdventureGames.Layer((0, 1)));
        game = GameDriver.Start(setup);
        if (moment == Moment.Interstitial)
        {
            game.WaitForAds();
        }

        game.Play(GameType.Adventure);
        var (gold, rotations, trophies) = (LocalData.Gold, LocalData.ProRotate, Trophies());
        var template = LocalData.AdventureBoardTemplate;
        var (chestGold, chestRotations) = level == 5 ? (50, 0) : (500, 5);

        new Bot(game).Place(0, 0, 5);
        StopAt(moment);
        var settingsOpened = StopThe(way);
        if (way == Way.Replay && settingsOpened)
        {
            // Replay after a reached goal leads on to the result, as the end of the overlay would.
            game.WaitFor<AdventureGameOverView>(seconds: 5);
        }

        game.Restart(killed: way == Way.Killed);
        var after = (LocalData.CurAdventureLevel, LocalData.Gold, LocalData.ProRotate, Trophies());
        Assert.Equal((level + 1, gold + chestGold, rotations + chestRotations, trophies + (level == 60 ? 1 : 0)), after);
        Assert.Equal(0, LocalData.AdventureCurScore);
        Assert.NotEqual(template, LocalData.AdventureBoardTemplate);

        // Coming back to the adventure finds the next level, or the map after the season's last; nothing is paid again.
        game.Play(GameType.Adventure);
        game.Wait(3);
        Assert.False(game.Shows<AdventureGameOverView>(), game.Describe());
        Assert.Equal(after, (LocalData.CurAdventureLevel, LocalData.Gold, LocalData.ProRotate, Trophies()));
        if (level == 5)
        {
            var scene = Assert.IsType<AdventureGameScene>(game.Game.Scene);
            Assert.Equal((0, 6), (scene.GetCurScore(), scene.Goal.PieceTargetNum.Sum()));
            Assert.Equal(Filled(LocalData.AdventureBoardTemplate.Split('*')[0]), Filled(LocalData.LastAdventureBoardInfo));
        }
        else
        {
            game.WaitFor<AdventureMapView>();
        }
    }

    [Fact]
    public void TheResultShowsTheChestThatTheWinPaidWithoutPayingItAgain()
    {
        game = GameDriver.Start(new GameSetup().WithAdventureGame(5, TopRowGap, "0,-1,-1,-1", score: 240));
        game.Play(GameType.Adventure);
        var gold = LocalData.Gold;
        new Bot(game).Place(0, 0, 5);
        Assert.Equal((6, gold + 50), (LocalData.CurAdventureLevel, LocalData.Gold));

        var result = game.WaitFor<AdventureGameOverView>();
        game.WaitFor<RewardView>(seconds: 5);
        Assert.Contains("50", game.Texts);
        game.WaitUntil(() => result.CanClose, seconds: 5);
        Assert.Equal((6, gold + 50), (LocalData.CurAdventureLevel, LocalData.Gold));
        Assert.Equal(1, game.Analytics.Lines.Count(line => line.StartsWith("AdventureMode win=5", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, 140, "")]
    [InlineData(12, 210, "3_1")]
    public void AReplayDuringTheGoalOverlayLeadsToTheResultAndItsPlayToTheNextLevel(int level, int score, string target)
    {
        game = GameDriver.Start(new GameSetup().WithAdventureGame(
            level, TopRowGap, "0,-1,-1,-1", score, target, pieces: target == "" ? "" : AdventureGames.Layer((0, 3))));
        game.Play(GameType.Adventure);
        new Bot(game).Place(0, 0, 5);
        game.WaitFor<AdventureComplete>();
        game.Wait(0.5f);
        game.PressBack();
        game.WaitFor<SettingsView>();
        game.Wait(0.5f);
        game.Tap(LanguageKey.SETTING_REPLAY);

        var result = game.WaitFor<AdventureGameOverView>(seconds: 2);
        game.Wait(1);
        Assert.False(game.Shows<AdventureComplete>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.Next_Level_UI), game.Texts);
        var play = result.SelfAndDescendants().First(node => node.Name == "play");
        game.WaitUntil(() => result.CanClose && game.CanReach(play), seconds: 10);
        game.Tap(play);
        var scene = Assert.IsType<AdventureGameScene>(game.Game.Scene);
        game.WaitUntil(() => scene.CanClick, seconds: 3);
        Assert.Equal((level + 1, 0), (LocalData.CurAdventureLevel, scene.GetCurScore()));
        Assert.Equal(Filled(LocalData.AdventureBoardTemplate.Split('*')[0]), Filled(LocalData.LastAdventureBoardInfo));
        Assert.NotEqual(Filled(Boards.Layer(TopRowGap)), Filled(LocalData.LastAdventureBoardInfo));
    }

    /// <summary>
    /// The replay asks for an interstitial, and leads on to the result, which would ask for one too; with both units
    /// of the main network ready, the player still sees one ad between the win and its result.
    /// </summary>
    [Fact]
    public void AReplayDuringTheGoalOverlayShowsOneInterstitialBeforeTheResult()
    {
        game = GameDriver.Start(new GameSetup().WithAdventureGame(5, TopRowGap, "0,-1,-1,-1", score: 240));
        game.WaitForAds();
        game.Wait(6);
        game.Play(GameType.Adventure);
        new Bot(game).Place(0, 0, 5);
        game.WaitFor<AdventureComplete>();
        game.PressBack();
        game.WaitUntil(() => game.Nodes.Any(node => node.Name == LanguageKey.SETTING_REPLAY && game.CanReach(node)));

        game.Tap(LanguageKey.SETTING_REPLAY);
        var cards = new HashSet<InterstitialCard>();
        bool CloseAnyAd()
        {
            if (game.Nodes.OfType<InterstitialCard>().LastOrDefault() is { } card)
            {
                cards.Add(card);
                game.WaitUntil(() => card.CloseButton.Active);
                game.Tap(card.CloseButton);
            }

            return false;
        }

        game.WaitUntil(() => CloseAnyAd() || game.Shows<AdventureGameOverView>(), seconds: 30);
        for (var frame = 0; frame < 180; frame++)
        {
            CloseAnyAd();
            game.Step();
        }

        Assert.Single(cards);
        Assert.True(game.Shows<AdventureGameOverView>(), game.Describe());
    }

    [Fact]
    public void SettingsOpenedDuringTheGoalOverlayGiveWayToTheResultAndStayClosedOnTheNextLevel()
    {
        game = GameDriver.Start(new GameSetup().WithAdventureGame(1, TopRowGap, "0,-1,-1,-1", score: 140));
        game.Play(GameType.Adventure);
        new Bot(game).Place(0, 0, 5);
        game.WaitFor<AdventureComplete>();
        game.PressBack();
        game.WaitFor<SettingsView>();

        var result = game.WaitFor<AdventureGameOverView>(seconds: 10);
        game.Wait(1);
        Assert.False(game.Shows<SettingsView>(), game.Describe());
        var play = result.SelfAndDescendants().First(node => node.Name == "play");
        game.WaitUntil(() => result.CanClose && game.CanReach(play), seconds: 10);
        game.Tap(play);
        var scene = Assert.IsType<AdventureGameScene>(game.Game.Scene);
        game.WaitUntil(() => scene.CanClick, seconds: 3);
        Assert.False(game.Shows<SettingsView>(), game.Describe());
        Assert.Equal(2, LocalData.CurAdventureLevel);
    }

    private void StopAt(Moment moment)
    {
        switch (moment)
        {
            case Moment.Flight:
                game.Wait(0.5f);
                Assert.False(game.Shows<AdventureComplete>());
                break;
            case Moment.Overlay:
                game.WaitFor<AdventureComplete>();
                game.Wait(1);
                break;
            case Moment.Interstitial:
                game.WaitFor<InterstitialCard>();
                break;
            case Moment.Result:
                game.WaitFor<AdventureGameOverView>();
                game.Step();
                break;
            case Moment.Reward:
                game.WaitFor<RewardView>();
                break;
        }
    }

    /// <returns>Whether the settings opened.</returns>
    private bool StopThe(Way way)
    {
        if (way is Way.Closed or Way.Killed)
        {
            return false;
        }

        game.PressBack();
        game.Step();
        if (!game.Shows<SettingsView>())
        {
            game.Wait(1);
            return false;
        }

        game.Wait(0.5f);
        switch (way)
        {
            case Way.Replay:
                game.Tap(LanguageKey.SETTING_REPLAY);
                break;
            case Way.Home:
                game.Tap(LanguageKey.WORD_HOME);
                game.Wait(1);
                Assert.IsType<HomeScene>(game.Game.Scene);
                break;
            case Way.BackTwice:
                game.PressBack();
                game.WaitFor<AdventureGameOverView>(seconds: 8);
                break;
        }

        return true;
    }

    /// <summary>The cells of a board layer that hold something; a collectible's cell shows a colour of its own.</summary>
    private static string Filled(string layer) => string.Concat(layer.Split(',').Select(cell => cell == "0" ? '.' : '1'));

    private static int Trophies() => LocalData.AdventureTrophy.Split('|', StringSplitOptions.RemoveEmptyEntries).Length;
}
