using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// Every offer that a rewarded ad pays for: the ad is watched to its end and closed, and then the player goes on
/// in each way there is. The record holds the reward once, whether or not the offer's view is still there.
/// </summary>
public sealed class AdRewardTests
{
    public enum Then
    {
        ViewStays,
        BackAtOnce,
        WindowClosed,
        Killed,
    }

    private const int Diver = 6;

    private static readonly Dictionary<string, Offer> Offers = new[]
    {
        new Offer(
            "points ladder",
            _ => { },
            game =>
            {
                game.Open<WeeklyView>();
                game.Tap("ad");
            },
            () => LocalData.WeeklyPoint,
            points => (int)points + WeeklyView.AdBoost),
        new Offer(
            "candy ladder",
            setup => setup.Date = new(2025, 1, 21, 12, 0, 0),
            game =>
            {
                game.Open<EverlastingTreasureView>();
                game.Tap("ad");
            },
            () => LocalData.EverlastingItemNum,
            candy => (int)candy + EverlastingTreasureView.AdBoost),
        new Offer(
            "shop",
            _ => { },
            game =>
            {
                game.Open<ShopView>(shop => shop.Open(needShowRevive: false));
                game.Tap("ad");
            },
            () => (LocalData.Gold, LocalData.GetGoldByAdToday),
            before => before is (int gold, int left) ? (gold + Globals.LOOK_AD_GOLD_REWARD, left - 1) : before),
        new Offer(
            "wheel",
            _ => { },
            game =>
            {
                game.Do(() => LocalData.SpinCountToday = 1);
                game.Open<CircleView>();
                game.Tap("spin-ad");
            },
            () => LocalData.SpinCountToday,
            _ => 2),
        new Offer(
            "calendar",
            _ => { },
            game =>
            {
                game.Open<SignView>();
                game.Tap(LanguageKey.Sign_Double);
            },
            () => (LocalData.HasSignToday, LocalData.TotalSignCount, LocalData.Gold),
            before => before is (false, int days, int gold) ? (true, days + 1, gold + 2 * DayOneGold()) : before),
        new Offer(
            "merge bubble",
            setup =>
            {
                var bubble = MergePlaying.Bubble(Diver, setup.Date, seconds: 200);
                setup.WithMerge(MergePlaying.Board($"{bubble}|0|0|0|0|0|0|0|0|0|0|0|0|{Diver}"), level: 7);
            },
            game =>
            {
                game.OpenMerge();
                game.TapCell(0);
                game.Wait(0.3f);
                game.Tap("ad");
            },
            () => LocalData.MergeBoard.Split('|')[0],
            _ => $"{Diver}"),
        new Offer(
            "merge boxes",
            setup => setup.WithMerge(MergePlaying.Board("12"), level: 4, boxes: 0),
            game =>
            {
                game.OpenMerge();
                game.Tap("box");
                game.Wait(0.3f);
                game.Tap("ad");
            },
            () => LocalData.MergeNum,
            boxes => (int)boxes + Globals.MERGE_LOOK_AD_REWARD),
        new Offer(
            "dice",
            setup =>
            {
                setup.WithAllEvents();
                setup.Save.SetInt(DataName.MONOPOLY_CUR_DICE, 0);
                setup.Save.SetInt(DataName.MONOPOLY_GUIDE, 2);
            },
            game =>
            {
                game.Open<MonopolyView>();
                game.Wait(1.2f);
                game.Tap("dice");
                game.Wait(0.3f);
                game.Tap("ad");
            },
            () => LocalData.MonopolyCurDice,
            dice => (int)dice + Globals.MonopolyLookADGetDice),
    }.ToDictionary(offer => offer.Name);

    /// <summary>The offers that the player can take again as soon as an ad has closed, and what two ads pay.</summary>
    private static readonly Dictionary<string, Again> Twice = new[]
    {
        new Again("points ladder", game => game.Open<WeeklyView>(), "ad", points => (int)points + 2 * WeeklyView.AdBoost),
        new Again(
            "candy ladder",
            game => game.Open<EverlastingTreasureView>(),
            "ad",
            candy => (int)candy + 2 * EverlastingTreasureView.AdBoost),
        new Again(
            "shop",
            game => game.Open<ShopView>(shop => shop.Open(needShowRevive: false)),
            "ad",
            before => before is (int gold, int left) ? (gold + 2 * Globals.LOOK_AD_GOLD_REWARD, left - 2) : before),
        new Again(
            "wheel",
            game =>
            {
                game.Do(() => LocalData.SpinCountToday = 1);
                game.Open<CircleView>();
            },
            "spin-ad",
            _ => 3),
    }.ToDictionary(offer => offer.Name);

    public static MatrixTheoryData<string, Then, bool> Cases =>
        new(Offers.Keys, Enum.GetValues<Then>(), [false, true]);

    public static MatrixTheoryData<string, AdChoice, int> SecondAdCases =>
        new(Twice.Keys, [AdChoice.Mediated, AdChoice.Native], [2, 10]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWatchedAdIsPaidOnceHoweverThePlayerGoesOn(string name, Then then, bool waterfall)
    {
        var offer = Offers[name];
        var setup = StartedBy(waterfall);
        offer.Prepare(setup);
        using var game = GameDriver.Start(setup);
        game.WaitUntil(AdsManager.Instance.IsRewardAdLoaded, seconds: 60);
        var before = offer.Read();

        offer.Take(game);
        WatchAndCloseWithBack(game);
        switch (then)
        {
            case Then.BackAtOnce:
                game.PressBack();
                break;
            case Then.WindowClosed:
                game.Restart();
                break;
            case Then.Killed:
                game.Step();
                game.Restart(killed: true);
                break;
        }

        game.Wait(2);
        Assert.Equal(offer.Paid(before), offer.Read());
    }

    /// <summary>
    /// With both units of the main network ready, the player closes one ad and at once starts the next from the same
    /// button, on the other unit. The first ad's answer, which comes a little after its close, is its own: the second
    /// ad is watched for its own reward.
    /// </summary>
    [Theory]
    [MemberData(nameof(SecondAdCases))]
    public void ASecondAdStartedJustAfterTheFirstClosesIsPaidToo(string name, AdChoice firstShown, int frames)
    {
        var (offer, again) = (Offers[name], Twice[name]);
        var setup = new GameSetup();

        // The mediated ad goes first when both are ready. Coming late, it lets the native one go first and is there
        // for the second.
        var late = new SampleAnswer { Delay = 6 };
        setup.Ads.Answer = request =>
            firstShown == AdChoice.Native && request.Network == SampleNetwork.Mediated ? late : SampleAnswer.Fill;
        offer.Prepare(setup);
        using var game = GameDriver.Start(setup);
        game.WaitUntil(AdsManager.Instance.IsRewardAdLoaded, seconds: 60);
        game.Wait(6);
        again.Open(game);
        var before = offer.Read();
        var button = game.Find<Node>(again.Button).WorldBounds.Center;

        game.Tap(button);
        WatchAndCloseWithBack(game, secondsAfter: 2);
        game.Step(frames - 1);
        game.Tap(button);
        WatchAndCloseWithBack(game);

        game.Wait(2);
        Assert.Equal(again.PaidTwice(before), offer.Read());
        string[] units = firstShown == AdChoice.Mediated ? ["rewarded", "native_rv"] : ["native_rv", "rewarded"];
        Assert.Equal(units, setup.Ads.RevenueReports.Select(report => report.Last().Value).Where(IsRewarded));
    }

    /// <summary>
    /// The revive is no view's to show: it is the running game's, and goes with it into the record. Earned in the
    /// frame in which the window closes, it is granted before the game is put away, so the game goes on and is not
    /// also credited as over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReviveWatchedForIsKeptWhenTheWindowClosesAsTheAdDoes(bool windowClosed)
    {
        var setup = StartedBy(waterfall: false).WithClassicGame(Boards.Sieve, "9,9,-1,-1", score: 500);
        using var game = GameDriver.Start(setup);
        game.WaitUntil(AdsManager.Instance.IsRewardAdLoaded, seconds: 60);
        game.Play(GameType.Default);
        game.WaitFor<ReviveView>();
        game.Wait(0.5f);
        var credited = (LocalData.WeeklyPoint, LocalData.ClassicBestScore, LocalData.EverlastingItemNum);

        game.Tap("ad");
        WatchToItsEnd(game);
        if (windowClosed)
        {
            // The ad closes, and the window with it, before the game takes another step.
            game.Do(() => game.Game.Input.KeyDown(Key.Back));
            game.Restart();
        }
        else
        {
            game.PressBack();
            game.Wait(1);
            game.SwitchAway();
        }

        Assert.Equal(("0,0,0,-1", 500), (LocalData.LastBlocksInfo, LocalData.ClassicCurScore));
        Assert.Equal(credited, (LocalData.WeeklyPoint, LocalData.ClassicBestScore, LocalData.EverlastingItemNum));
        if (windowClosed)
        {
            game.Play(GameType.Default);
            var scene = Assert.IsType<GameScene>(game.Game.Scene);
            game.WaitUntil(() => scene.CanClick, seconds: 3);
            game.Wait(3);
            Assert.False(scene.IsGameOver || game.Shows<ReviveView>() || game.Shows<GameOverView>(), game.Describe());
            Assert.Equal(500, scene.GetCurScore());
        }
    }

    /// <summary>
    /// The main network's ad answers after a grace, and only its own ads are loaded; the waterfall answers as the ad
    /// closes.
    /// </summary>
    private static GameSetup StartedBy(bool waterfall)
    {
        var setup = new GameSetup { Device = { SystemLanguage = waterfall ? "ru" : "en" } };
        setup.Ads.Answer = request => request.Network == SampleNetwork.Native ? SampleAnswer.NoFill : SampleAnswer.Fill;
        return setup;
    }

    private static void WatchAndCloseWithBack(GameDriver game, float secondsAfter = 0)
    {
        WatchToItsEnd(game);
        game.Wait(secondsAfter);
        game.PressBack();
    }

    private static void WatchToItsEnd(GameDriver game)
    {
        var card = game.WaitFor<FullScreenCard>(seconds: 5);
        game.WaitUntil(() => card.IsWatched && card.CloseButton.Active);
    }

    private static bool IsRewarded(object format) => format is "rewarded" or "native_rv";

    private static int DayOneGold() => GameUitl.GetItemDatasByProductStr(SignRewardCFG.items[1].Reward)
        .Where(item => item.itemId == Item.Gold).Sum(item => item.itemNum);

    /// <summary>An offer: how its game is set up, how the player takes it, and what the record says of it.</summary>
    private sealed record Offer(
        string Name,
        Action<GameSetup> Prepare,
        Action<GameDriver> Take,
        Func<object> Read,
        Func<object, object> Paid);

    /// <summary>An offer taken twice: how its view opens, the button that takes it, and what two ads pay.</summary>
    private sealed record Again(string Name, Action<GameDriver> Open, string Button, Func<object, object> PaidTwice);
}
