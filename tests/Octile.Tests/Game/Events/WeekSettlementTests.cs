/*
 * Plays a saved ladder through clock changes and checks the gold it pays. Each test builds a
 * GameSetup with a date and a score, starts a GameDriver on it, then moves game.Now, either
 * between two runs or while the game is running. Payment is read from LocalData as a difference in
 * gold, so the starting gold doesn't matter. Both dates are Tuesdays in neighbouring weeks,
 * because the candy and points ladders take turns.
 */
using Octile.Tools;

namespace Octile.Tests;

/// <summary>A week's ladder is paid once, after its week, however the player's clock wanders and whenever they play.</summary>
public sealed class WeekSettlementTests
{
    // 5000 candy from the first rung buys rungs worth 160 gold; 9600 points paid up to 4000 are owed 120 gold.
    private const int CandyOwed = 160;
    private const int PointsOwed = 120;

    private static readonly DateTime CandyWeek = new(2025, 1, 21, 12, 0, 0);
    private static readonly DateTime PointsWeek = new(2025, 1, 28, 12, 0, 0);

    public static TheoryData<bool, int[], bool, bool> ClockPaths => new()
    {
        // Candy or points; the weeks, counted from the ladder's own, in which the game is found in turn; closed in
        // between or left open on the home screen; paid in the end.
        { true, [1], true, true },
        { true, [2], true, true },
        { true, [5], true, true },
        { true, [2], false, true },
        { true, [-1, 1], true, true },
        { true, [-1, 2], false, true },
        { true, [-2, 0], true, false },
        { true, [-1, 0, 1], true, true },
        { false, [1], true, true },
        { false, [2], true, true },
        { false, [-1, 1], true, true },
        { false, [-2, 0, 1], false, true },
        { false, [-1, 0], true, false },
    };

    [Theory]
    [MemberData(nameof(ClockPaths))]
    public void TheLadderIsPaidOnceAfterItsWeekWhereverTheClockGoes(bool candy, int[] weeks, bool closed, bool paid)
    {
        var start = candy ? CandyWeek : PointsWeek;
        var setup = new GameSetup { Date = start };
        _ = candy ? setup.WithCandy(5000) : setup.WithPoints(9600, paid: 4000);
        using var game = GameDriver.Start(setup);
        var gold = LocalData.Gold;

        foreach (var week in weeks)
        {
            // Counted from the start and not from the previous stop, so [-1, 2] means one week
            // before and then two weeks after the ladder's own week.
            var then = Unpaid.WeeksFrom(start, week);
            if (closed)
            {
                // The clock moves while the game is closed, so the start has to notice the new
                // week; the other branch leaves that to the running game.
                game.Restart(meanwhile: () => game.Now = then);
            }
            else
            {
                game.Now = then;
            }

            game.Wait(2.5f);
            if (game.Shows<RewardView>())
            {
                // The popup ignores its collect button during its first second.
                game.Wait(1);
                game.Tap(LanguageKey.WORD_COLLECT);
                game.Wait(1);
            }
        }

        // A second payment would show up here as another popup or as extra gold below.
        game.Wait(2);
        Assert.False(game.Shows<RewardView>(), game.Describe());
        Assert.Equal(gold + (paid ? (candy ? CandyOwed : PointsOwed) : 0), LocalData.Gold);
        var left = candy ? LocalData.EverlastingItemNum : LocalData.WeeklyPoint;
        // A paid ladder is emptied, while an unpaid one keeps its full score for a later
        // settlement.
        Assert.Equal(paid ? 0 : candy ? 5000 : 9600, left);
    }

    [Fact]
    public void AStoredWeekYearsAheadIsDamageAndTheNextWeeksAreSettledAgain()
    {
        var setup = new GameSetup { Date = PointsWeek }.WithPoints(9600, paid: 4000);
        // 1001 weeks is about 19 years, further than any ordinary change of the clock in these
        // tests.
        setup.Save.SetInt(DataName.WEEKLY_ID, GameUitl.GetWeekIndex(PointsWeek) + 1001);
        using var game = GameDriver.Start(setup);
        game.Wait(2);
        Assert.Equal(GameUitl.CurrentWeek, LocalData.WeeklyID);

        // Sets the score again after the repair, so the second half doesn't depend on what the
        // repair did with the saved points.
        game.Do(() => (LocalData.WeeklyPoint, LocalData.LastWeeklyPoint) = (9600, 4000));
        var gold = LocalData.Gold;
        game.Restart(meanwhile: () => game.Now = Unpaid.WeeksFrom(PointsWeek, 1));
        game.Wait(2.5f);
        Assert.Equal(gold + PointsOwed, LocalData.Gold);
    }

    [Fact]
    public void AGameThatEndsPastSaturdayMidnightCountsTowardsTheNewWeek()
    {
        var setup = new GameSetup { Date = new(2025, 2, 1, 23, 50, 0) }.WithPoints(0);
        using var game = GameDriver.Start(setup);
        game.Play(GameType.Default);
        var bot = new Bot(game) { Pause = 0.05f };
        bot.PlayUntil(() => bot.Scene.GetCurScore() > 0);
        // Jumps from Saturday to Sunday in mid-game, when part of the score is already earned.
        game.Now = new(2025, 2, 2, 0, 0, 30);
        bot.PlayToEnd();
        game.WaitUntil(() => game.Shows<ReviveView>() || game.Shows<GameOverView>(), 10);
        var score = bot.Scene.GetCurScore();
        if (game.Shows<ReviveView>())
        {
            // The revive offer doesn't come in every game; declining it leads to the final screen,
            // where the score is checked.
            game.PressBack();
        }

        game.WaitFor<GameOverView>(10);
        // Odd weeks belong to the candy ladder, which is why the score is expected in
        // EverlastingItemNum and not in the weekly points.
        Assert.True(int.IsOddInteger(GameUitl.CurrentWeek));
        Assert.Equal((score, score, score), (LocalData.EverlastingItemNum, LocalData.ClassicBestScoreWeek, LocalData.ClassicBestScoreToday));
    }
}
