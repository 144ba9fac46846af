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

    public static MatrixTheoryData<string, Then, bool> Cases =>
        new(Offers.Keys, Enum.GetValues<Then>(), [false, true]);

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

    /// <summary>The revive is no view's to show: it is the running game's, and goes with it into the record.</summary>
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

        game.Tap("ad");
        WatchAndCloseWithBack(game);
        if (windowClosed)
        {
            game.Restart();
        }
        else
        {
            game.Wait(1);
            game.SwitchAway();
        }

        Assert.Equal(("0,0,0,-1", 500), (LocalData.LastBlocksInfo, LocalData.ClassicCurScore));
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

    private static void WatchAndCloseWithBack(GameDriver game)
    {
        var card = game.WaitFor<FullScreenCard>(seconds: 5);
        game.WaitUntil(() => card.IsWatched && card.CloseButton.Active);
        game.PressBack();
    }

    private static int DayOneGold() => GameUitl.GetItemDatasByProductStr(SignRewardCFG.items[1].Reward)
        .Where(item => item.itemId == Item.Gold).Sum(item => item.itemNum);

    /// <summary>An offer: how its game is set up, how the player takes it, and what the record says of it.</summary>
    private sealed record Offer(
        string Name,
        Action<GameSetup> Prepare,
        Action<GameDriver> Take,
        Func<object> Read,
        Func<object, object> Paid);
}
