/*
 * Plays 35 days in one running game, from Monday 13 January 2025, and keeps its own account of
 * what should be paid. A played day goes from ReachHome to SignIn and Spin, then perhaps a game of
 * Classic or the ladder view, and then over midnight. On the eve of a new week, Owed predicts the
 * settlement, and the gold after midnight must match it. Popups left by midnight stay open until
 * the next ReachHome puts them away.
 */
using Octile.Tools;

namespace Octile.Tests;

/// <summary>A player who comes back most days for five weeks, and is busy somewhere whenever midnight strikes.</summary>
public sealed class FiveWeeksTests : IDisposable
{
    private const int Days = 35;

    private readonly GameDriver game = GameDriver.Start(new() { Date = new(2025, 1, 13, 10, 0, 0) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachRewardIsPaidOnceAndTheHomeScreenNeverStaysLocked()
    {
        var signed = 0;
        var settled = 0;
        for (var day = 0; day < Days; day++)
        {
            // True on Saturday, because the coming midnight begins Sunday and with it a new week.
            var sunday = game.Now.DayOfWeek == DayOfWeek.Saturday;
            // Days 4, 13, 22 and 31 are missed, which leaves 31 sign-ins. The clock jumps straight
            // to ten the next morning.
            if (day % 9 == 4 && !sunday)
            {
                game.Now = game.Now.Date.AddDays(1).AddHours(10);
                continue;
            }

            ReachHome();
            SignIn();
            signed++;
            Spin();
            // Taken after the sign-in and the spin, so that their gold is already in the balance
            // and only the settlement can add to it.
            var owed = Owed();
            var gold = LocalData.Gold;
            // The Saturdays are days 5, 12, 19, 26 and 33, giving 0, 1, 2, 0 and 1. Day 5 also
            // divides by five, so Classic is played on 5, 12 and 33, the ladder view is open on
            // 19, and the home screen on 26.
            var where = sunday ? day / 7 % 3 : -1;
            if (where == 1 || day % 5 == 0)
            {
                PlayClassicUntilMidnight();
                // The finished game may have earned points or candy, so the forecast is made
                // again.
                owed = Owed();
                gold = LocalData.Gold;
            }
            else if (where == 2)
            {
                game.Tap(GameConfig.OPEN_WEEKLY ? "weekly" : "everlasting");
                game.Wait(1);
            }

            // One second before midnight; the wait then carries the running game about a second
            // and a half into the new day.
            game.Now = game.Now.Date.AddDays(1).AddSeconds(-1);
            game.Wait(2.5f);
            if (sunday)
            {
                Assert.Equal(GameUitl.CurrentWeek, LocalData.WeeklyID);
                Assert.Equal(gold + owed, LocalData.Gold);
                // A settlement that owes nothing must not open an empty popup.
                Assert.True(game.Nodes.OfType<RewardView>().Count() == (owed > 0 ? 1 : 0), game.Describe());
                settled += owed > 0 ? 1 : 0;
            }

            Assert.True(game.Nodes.OfType<RewardView>().Count() <= 1, game.Describe());
            game.Now = game.Now.Date.AddHours(10);
        }

        ReachHome();
        Assert.Equal(signed, LocalData.SignCount);
        // Guards against a run in which hardly any week owed gold, where the checks above would
        // prove little.
        Assert.True(settled >= 2);
    }

    /// <summary>What the week's ladder still owes in gold, should the week end now.</summary>
    private static int Owed() => GameConfig.OPEN_WEEKLY
        ? WeeklyPointCFG.Rows
            .Where(rung => LocalData.LastWeeklyPoint < rung.Condition && rung.Condition <= LocalData.WeeklyPoint)
            .Sum(rung => GoldIn(rung.Reward_1))
        : CandyOwed();

    /// <summary>The gold of the candy rungs that the candy left still buys, in order.</summary>
    private static int CandyOwed()
    {
        var (candy, gold) = (LocalData.EverlastingItemNum, 0);
        foreach (var rung in EverlastingTreasureCFG.Rows.Skip(LocalData.EverlastingTreasureCnt))
        {
            // Stops at the first rung out of reach, even if a later one were cheaper. With 700
            // candy and rungs of 300 and 500 ahead, the first is counted and the 400 left do not
            // buy the second.
            if (rung.Condition > candy)
            {
                break;
            }

            candy -= rung.Condition;
            gold += GoldIn(rung.Reward);
        }

        return gold;
    }

    private static int GoldIn(string reward) =>
        GameUitl.GetItemDatasByProductStr(reward).Where(item => item.itemId == Item.Gold).Sum(item => item.itemNum);

    /// <summary>Collects whatever popped up, leaves any view, and waits for the home screen to take presses.</summary>
    private void ReachHome()
    {
        for (var tries = 0; tries < 10 && !IsHomeFree(); tries++)
        {
            // The reward is looked for before the general case, since it is also a view but has to
            // be collected, not backed out of.
            if (game.View<RewardView>() is not null)
            {
                game.Wait(1.1f);
                game.Tap(LanguageKey.WORD_COLLECT);
            }
            else if (game.View<GameOverView>() is not null)
            {
                game.Tap("home");
            }
            else if (game.Shows<BaseView>())
            {
                game.PressBack();
            }

            // Also runs when no view is open, which gives a home screen that is still locked time
            // to free itself. Ten tries are the limit.
            game.Wait(1.5f);
        }

        Assert.True(IsHomeFree(), game.Describe());
    }

    private bool IsHomeFree() => game.Game.Scene is HomeScene home && !home.CanNotClick() && !game.Shows<BaseView>();

    private void SignIn()
    {
        // The table is numbered from 1, so a count of 0 reads day 1 and a full cycle leads back to
        // it. The boxes go by the total count instead, and both are read before the claim changes
        // them.
        var dayGold = GoldIn(SignRewardCFG.items[LocalData.SignCount % SignView.CycleDays + 1].Reward);
        var box = SignView.Boxes().FirstOrDefault(box => box.Day == LocalData.TotalSignCount + 1);
        var boxGold = box is null ? 0 : GoldIn(box.Reward);
        var gold = LocalData.Gold;
        game.Tap("sign");
        game.Wait(1);
        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal(gold + dayGold + boxGold, LocalData.Gold);
        game.Wait(4.5f);
        ReachHome();
    }

    private void Spin()
    {
        var gold = LocalData.Gold;
        game.Tap("spin");
        game.Wait(1);
        game.Tap(LanguageKey.WORD_SPIN);
        var view = game.Find<CircleView>();
        game.WaitUntil(() => !view.isPlaying, seconds: 6);
        var sector = SpinRewardCFG.items[view.curSpinWardIndex];
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(2);
        // Prizes other than gold leave the balance alone, so they are expected to add 0.
        Assert.Equal(gold + (sector.RewardId == Item.Gold ? sector.RewardNum : 0), LocalData.Gold);
        ReachHome();
        // A count of 1 shows that yesterday's spin was cleared at midnight.
        Assert.Equal(1, LocalData.SpinCountToday);
    }

    /// <summary>A game of Classic that ends late in the evening, and midnight passes on its game-over panel.</summary>
    private void PlayClassicUntilMidnight()
    {
        game.Tap(LanguageKey.HOME_CLASSIC);
        game.Wait(2);
        new Bot(game) { Pause = 0.05f }.PlayToEnd();
        // The prompts may come one after another, so the loop puts away one at a time until the
        // result is showing.
        while (!game.Shows<GameOverView>())
        {
            // The revive offer is declined, and a rating prompt that may come before the result is put away.
            game.WaitUntil(() => game.Shows<ReviveView>() || game.Shows<RateView>() || game.Shows<GameOverView>(), 10);
            if (!game.Shows<GameOverView>())
            {
                game.PressBack();
                game.Wait(1);
            }
        }

        game.Wait(1.5f);
    }
}
