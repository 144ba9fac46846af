namespace Octile.Tests;

public sealed class IntroductionTests
{
    [Fact]
    public void EachOpenModeIntroducesItselfOnceInOrderAndOneAtATime()
    {
        using var game = GameDriver.Start(new GameSetup { SkipIntroductions = false }.WithAllEvents());
        Assert.Equal(
            ["AdventureGuideView", "MatchGuideView", "MergeStartView", "MonopolyStartView", "", ""],
            CloseEachPopup(game, times: 6));

        game.Restart();
        Assert.Equal(["", ""], CloseEachPopup(game, times: 2));
    }

    /// <summary>The popups the home screen opens by itself, each dismissed with the back key, which with none would ask to quit.</summary>
    private static List<string> CloseEachPopup(GameDriver game, int times)
    {
        List<string> seen = [];
        for (var i = 0; i < times; i++)
        {
            game.Wait(2);
            var shown = string.Join('+', game.Nodes.OfType<BaseView>().Select(view => view.GetType().Name));
            seen.Add(shown);
            if (shown.Length > 0)
            {
                game.PressBack();
            }
        }

        return seen;
    }
}
