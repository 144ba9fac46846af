/*
 * Starts games with the introductions switched on and watches which one is open after each back
 * press. The first case walks through the whole chain and then restarts to see that it stays
 * silent, the second puts an unpaid week in front of it. Both rely on Introduction to name the
 * view that is showing.
 */
namespace Octile.Tests;

/// <summary>Each mode or event that has opened introduces itself once, one at a time, in a fixed order.</summary>
public sealed class IntroductionTests
{
    [Fact]
    public void TheIntroductionsOpenOnceEachInTurnAndNeverAgain()
    {
        var setup = new GameSetup { SkipIntroductions = false }.WithAllEvents();
        using var game = GameDriver.Start(setup);
        game.Wait(3);

        List<Type> seen = [];
        // Five turns for four expected views, so an unwanted extra one would end up in the list
        // and fail the comparison.
        for (var intro = 0; intro < 5; intro++)
        {
            var shown = Introduction(game);
            if (shown is null)
            {
                break;
            }

            seen.Add(shown.GetType());
            game.Wait(2);
            // Two seconds later the same instance must still be there, so the next introduction
            // waits for the back press.
            Assert.Same(shown, Introduction(game));
            game.PressBack();
            game.Wait(2);
        }

        Assert.Equal([typeof(AdventureGuideView), typeof(MatchGuideView), typeof(MergeStartView),
            typeof(MonopolyStartView)], seen);
        Assert.False(GameUitl.isAutoPoping);

        game.Restart();
        game.Wait(3);
        Assert.Null(Introduction(game));
    }

    [Fact]
    public void AnIntroductionWaitsForTheWeekSettlementToBeCollected()
    {
        var setup = new GameSetup { SkipIntroductions = false };
        setup.With(setup.Settings.Merge);
        // An even week, hence one with the points ladder. Its 100000 points are still unpaid, so
        // the start has a settlement to show.
        const int LongPastLadderWeek = 2;
        setup.Save.SetInt(DataName.WEEKLY_ID, LongPastLadderWeek);
        setup.Save.SetInt(DataName.WEEKLY_POINT, 100000);
        using var game = GameDriver.Start(setup);
        game.Wait(3);

        Assert.True(game.Shows<RewardView>());
        Assert.False(game.Shows<MergeStartView>());

        game.Wait(1);
        game.PressBack();
        game.Wait(2);
        Assert.True(game.Shows<MergeStartView>());
    }

    /// <summary>
    /// The cast gives the chain a common type, as the last two views do not convert to each other.
    /// </summary>
    private static BaseView? Introduction(GameDriver game) =>
        game.View<AdventureGuideView>() ?? game.View<MatchGuideView>() ?? game.View<MergeStartView>()
            ?? (BaseView?)game.View<MonopolyStartView>();
}
