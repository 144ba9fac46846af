using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// A rewarded ad started before its day or week ends and closed after the end pays into the day or week it was
/// started in, as the same ad closed a second before the end does; the next day or week starts whole.
/// </summary>
public sealed class AdAcrossItsEndTests
{
    /// <summary>A Saturday evening of a points week, of a candy week, and a Tuesday evening.</summary>
    private static readonly DateTime PointsSaturday = new(2025, 2, 1, 23, 55, 0);
    private static readonly DateTime CandySaturday = new(2025, 1, 25, 23, 55, 0);
    private static readonly DateTime Tuesday = new(2025, 1, 28, 23, 55, 0);

    /// <summary>The ad is tapped this long before the end, and a watched ad may be closed about five seconds on.</summary>
    private const double TappedBeforeTheEnd = 8;

    private static readonly Dictionary<string, Flow> Flows = new[]
    {
        // 5000 points from none pass rungs worth 110 gold and a rotation.
        new Flow(
            "points ladder",
            PointsSaturday,
            setup => setup.WithPoints(0),
            game => game.Open<WeeklyView>(),
            "ad",
            (_, before) => (before.Gold + 110, before.Rotations + 1, 0)),

        // The same, from the panel at a classic game's end, which checks the day and the week by itself.
        new Flow(
            "points ladder over the game's end",
            PointsSaturday,
            setup => setup.WithPoints(0).WithClassicGame(Boards.Sieve, "9,9,-1,-1", score: 100),
            game =>
            {
                game.Play(GameType.Default);
                game.WaitFor<ReviveView>(seconds: 3);
                game.Wait(0.5f);
                game.PressBack();
                game.Wait(1);
                while (game.Nodes.Any(node => node is FullScreenCard))
                {
                    game.CloseAd();
                }

                game.WaitFor<GameOverView>(seconds: 3);
                game.Wait(3);

                // The game's points rise first.
                var view = game.Open<WeeklyView>();
                game.WaitUntil(() => !view.isPlaying, seconds: 5);
            },
            "ad",
            (_, before) => (before.Gold + 110, before.Rotations + 1, 0)),

        // 5000 candy from the first rung buy rungs worth 160 gold and a rotation; without it, the free first rung
        // pays 20 gold.
        new Flow(
            "candy ladder",
            CandySaturday,
            setup => setup.WithCandy(0),
            game => game.Open<EverlastingTreasureView>(),
            "ad",
            (_, before) => (before.Gold + 160, before.Rotations + 1, 0)),

        // The fifth spin pays its sector and its chest, and the new day keeps its free spin.
        new Flow(
            "wheel",
            Tuesday,
            setup => setup.Save.SetInt(DataName.SPIN_COUNT_TODAY, CircleView.AllSpun - 1),
            game => game.Open<CircleView>(),
            "spin-ad",
            (game, before) =>
            {
                var view = game.Find<CircleView>();
                game.WaitUntil(() => !view.isPlaying, seconds: 6);
                var prize = SpinRewardCFG.items[view.curSpinWardIndex];
                var (gold, rotations) = (prize.RewardId == Item.Gold ? prize.RewardNum : 0,
                    prize.RewardId == Item.Rotate ? prize.RewardNum : 0);
                return (before.Gold + gold + CircleView.Bonus[0].itemNum,
                    before.Rotations + rotations + CircleView.Bonus[1].itemNum, 0);
            },
            () => LocalData.SpinCountToday),

        // The first day's gold, doubled, and the calendar moved on, with the new day still to claim.
        new Flow(
            "calendar",
            Tuesday,
            _ => { },
            game => game.Open<SignView>(),
            LanguageKey.Sign_Double,
            (_, before) => (before.Gold + 2 * DayOneGold(), before.Rotations, (1, false, 1)),
            () => (LocalData.SignCount, LocalData.HasSignToday, LocalData.TotalSignCount)),

        // The gold of one offer, and the new day's ten offers whole.
        new Flow(
            "shop",
            Tuesday,
            _ => { },
            game => game.Open<ShopView>(shop => shop.Open(needShowRevive: false)),
            "ad",
            (_, before) => (before.Gold + Globals.LOOK_AD_GOLD_REWARD, before.Rotations,
                Globals.LOOK_AD_GOLD_TIMES_EVERY_DAY),
            () => LocalData.GetGoldByAdToday),
    }.ToDictionary(flow => flow.Name);

    public static MatrixTheoryData<string, bool, bool> Cases => new(Flows.Keys, [false, true], [false, true]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnAdStartedBeforeTheEndIsPaidIntoItsOwnDayOrWeek(string name, bool closedAfterTheEnd, bool waterfall)
    {
        var flow = Flows[name];

        // The waterfall's ads answer as they close, the main network's a moment later.
        var setup = new GameSetup { Date = flow.Date, Device = { SystemLanguage = waterfall ? "ru" : "en" } };
        flow.Prepare(setup);
        using var game = GameDriver.Start(setup.SettledUpTo());
        game.WaitForAds();
        flow.Open(game);
        var end = flow.Date.Date.AddDays(1);
        game.Now = end.AddSeconds(-TappedBeforeTheEnd);
        var before = new Wealth(LocalData.Gold, LocalData.ProRotate);

        game.Tap(flow.AdButton);
        var card = game.WaitFor<FullScreenCard>(seconds: 5);
        game.WaitUntil(() => card.IsWatched && card.CloseButton.Active);
        var closing = closedAfterTheEnd ? end.AddSeconds(2) : end.AddSeconds(-1);
        Assert.True(game.Now < closing, $"The ad was watched only at {game.Now:T}.");
        game.WaitUntil(() => game.Now >= closing, seconds: 5);
        game.PressBack();
        game.Wait(3);
        var expected = flow.Expected(game, before);
        if (game.Shows<RewardView>())
        {
            game.Tap(LanguageKey.WORD_COLLECT);
            game.Wait(2);
        }

        Assert.True(game.Now > end);
        Assert.Equal(expected, (LocalData.Gold, LocalData.ProRotate, flow.Left()));
    }

    private static int DayOneGold() => GameUitl.GetItemDatasByProductStr(SignRewardCFG.items[1].Reward)
        .Where(item => item.itemId == Item.Gold).Sum(item => item.itemNum);

    /// <summary>What the player holds before the ad.</summary>
    private sealed record Wealth(int Gold, int Rotations);

    /// <summary>
    /// An offer of a dated feature: the day it is taken on, its save, how the player opens it and the button that takes
    /// it, what gold and rotations the player then holds with what the feature has left in the new day or week, and how
    /// that is read.
    /// </summary>
    private sealed record Flow(
        string Name,
        DateTime Date,
        Action<GameSetup> Prepare,
        Action<GameDriver> Open,
        string AdButton,
        Func<GameDriver, Wealth, (int, int, object)> Expected,
        Func<object>? ReadLeft = null)
    {
        /// <summary>What the feature has left; for a ladder, the points or the candy of the week that has ended.</summary>
        public object Left() => ReadLeft?.Invoke() ?? LocalData.WeeklyPoint + LocalData.EverlastingItemNum;
    }
}
