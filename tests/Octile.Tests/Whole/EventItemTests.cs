/*
 * Plays classic games with the merge and dice events switched on or off and checks what the player
 * holds afterwards. The first test makes one scoring drop near a multiple of 500 and compares
 * score, items and analytics lines. The second starts an event without items and follows the way
 * from its board to a classic game, where a tip must explain how to win them.
 */
using Octile.Tools;

namespace Octile.Tests;

/// <summary>Classic points win the items of the events that are open, and of no other.</summary>
public sealed class EventItemTests
{
    /// <summary>
    /// The last row lacks just its first cell, so a single cell clears it. The lone block in the
    /// first row stays, so the board is not empty after the clear.
    /// </summary>
    private const string OneRowToGo = "#....... ........ ........ ........ ........ ........ ........ .#######";

    /// <summary>The drop is worth 11: the single cell and its cleared row.</summary>
    [Theory]
    [InlineData(495, true, true, 1, 1)]
    [InlineData(495, true, false, 1, 0)]
    [InlineData(495, false, true, 0, 1)]
    [InlineData(495, false, false, 0, 0)]
    [InlineData(480, true, true, 0, 0)]
    [InlineData(995, true, true, 1, 1)]
    public void EveryFiveHundredPointsWinABoxAndADieWhileTheirEventsAreOpen(
        int score, bool merge, bool dice, int boxesWon, int diceWon)
    {
        // Items come from crossing a multiple of 500, not from landing on it: 495 + 11 = 506
        // passes 500 and 995 + 11 = 1006 passes 1000, while 480 + 11 = 491 passes none.
        var setup = new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1", score);
        setup.With(merge, setup.Settings.Merge).With(dice, setup.Settings.DiceBoard);
        // The starting stocks are above zero and differ, so an item that replaced the stock or
        // went to the wrong event would show.
        setup.Save.SetInt(DataName.MERGE_NUM, 7);
        setup.Save.SetInt(DataName.MONOPOLY_CUR_DICE, 4);
        using var game = GameDriver.Start(setup);
        game.Play(GameType.Default);

        new Bot(game).Place(0, 7, 0);
        game.Wait(1.5f);

        Assert.Equal((score + 11, 7 + boxesWon, 4 + diceWon),
            (GameManager.instance!.GetCurScore(), LocalData.MergeNum, LocalData.MonopolyCurDice));
        // An item won must be reported exactly once under its own event, and a closed event must
        // report nothing.
        var reports = game.Analytics.Lines.Where(line => line.EndsWith("event_6=Score_get_item")).ToList();
        Assert.Equal(boxesWon, reports.Count(line => line.StartsWith("Merge ")));
        Assert.Equal(diceWon, reports.Count(line => line.StartsWith("Monopoly ")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEventShortOfItemsSendsThePlayerToAClassicGameThatSaysHowToWinThem(bool merge)
    {
        var setup = merge ? new GameSetup().WithMerge(MergeBoard.FirstText, level: 2, boxes: 0) : new GameSetup();
        // Just the event under test is switched on, and its stock is zero, so tapping the box or
        // the dice offers a classic game instead of a move.
        setup.With(merge ? setup.Settings.Merge : setup.Settings.DiceBoard);
        setup.Save.SetInt(DataName.MONOPOLY_CUR_DICE, 0);
        setup.Save.SetInt(DataName.MONOPOLY_GUIDE, 2);
        using var game = GameDriver.Start(setup);
        if (merge)
        {
            game.OpenMerge();
            game.Tap("box");
        }
        else
        {
            game.Open<MonopolyView>();
            game.Wait(1.2f);
            game.Tap("dice");
        }

        game.Wait(0.5f);
        game.Tap(LanguageKey.WORD_PLAY);
        game.WaitFor<GameScene>();
        game.Wait(1.5f);

        Assert.True(game.Shows<TaskTipView>(), game.Describe());
        // The expected tip is built from the game's own score constant and text, so it follows a
        // change to either.
        var howToWin = LanguageManager.Format(LanguageKey.Get_Item_By_Score, Globals.MERGE_ONE_ITEM_SCORE, 1);
        Assert.Contains(howToWin, game.Texts);
    }
}
