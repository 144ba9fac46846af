/*
 * Moves the clock past the merge event's end and checks what is paid for the leftovers, that the
 * progress is reset, and what the gift ladder still gives. Most tests save a board, start the
 * game, set the time one second after the end and wait for the game to notice. The payout appears
 * in a reward view and waits while another popup is open. The last test covers the order of ladder
 * claims while the event still runs.
 */
namespace Octile.Tests;

public sealed class MergeEndTests
{
    // Each case's bag holds a 12 as well, which pays 1 gold.
    [Theory]
    [InlineData("12|12|15|20|3|0", 1 + 1 + 20 + 1, 1, true)]
    [InlineData("12|x|99|13_oops|7_-1|15|", 1 + 1 + 1 + 20 + 1, 0, false)]
    [InlineData("12|x|99|13_oops|7_-1|15|", 1 + 1 + 1 + 20 + 1, 0, true)]
    [InlineData("0|5|9", 1, 0, true)]
    public void The_end_pays_for_the_rewards_left_on_the_board_or_in_the_bag_and_resets_once(
        string cells, int gold, int rotations, bool opened)
    {
        // The gift count, guide and level start away from their reset values, so that the reset
        // can be seen.
        var setup = new GameSetup().WithMerge(cells, level: 6, bag: "12,x", guide: 0x3F);
        setup.Save.SetInt(DataName.MERGE_GIFT_CNT, 4);
        using var game = GameDriver.Start(setup);
        var (goldBefore, rotationsBefore) = (LocalData.Gold, LocalData.ProRotate);
        // The end must pay the same whether or not the event was opened in this run.
        if (opened)
        {
            game.OpenMerge();
            Assert.Equal(6, LocalData.MergeLevel);
            game.PressBack();
        }

        game.Now = Globals.MERGE_END_DATE.AddSeconds(1);
        // In the damaged board the 12 pays 1, the 15 pays 20, and the two bubbles with unreadable
        // times pay 1 each as coins. The x and the 99 pay nothing, and the bag's 12 adds the last
        // 1, making 24.
        game.Wait(3);
        if (gold > 0)
        {
            Assert.True(game.Shows<RewardView>());
            game.Tap(LanguageKey.WORD_COLLECT);
        }

        game.Wait(3);

        // No second reward may follow the collected one, and the gold below must have grown by a
        // single payout.
        Assert.False(game.Shows<RewardView>());
        Assert.Equal((goldBefore + gold, rotationsBefore + rotations), (LocalData.Gold, LocalData.ProRotate));
        Assert.Equal((1, 20), (LocalData.MergeLevel, LocalData.MergeNum));
        Assert.Equal(("", ""), (LocalData.MergeBoard, LocalData.MergeBag));
        Assert.Equal((0, 0), (LocalData.MergeGuide, LocalData.MergeGiftCnt));
    }

    // A bubble seen on the board and left to run out while the game was closed is the coin the board makes of it;
    // one whose time is not up at the end is still the item it holds.
    [Fact]
    public void A_bubble_that_ran_out_while_the_game_was_closed_pays_as_the_coin_it_became()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge(MergeBoard.FirstText, level: 6));
        var gold = LocalData.Gold;
        game.Do(() => LocalData.MergeBoard = MergePlaying.Board(
            $"{new MergeCell(7, MergeClock.Now.AddMinutes(2))}|{new MergeCell(13, MergeClock.Now.AddDays(30))}"));
        game.OpenMerge();
        // The first bubble has to be seen as a bubble before the restart, or the test would not
        // cover one that ran out in between.
        Assert.True(game.Cell(0).isHaveAD && game.Cell(1).isHaveAD, "the bubbles are not shown");
        game.PressBack();
        game.Restart();

        game.Now = Globals.MERGE_END_DATE.AddSeconds(1);
        game.Wait(3);
        Assert.True(game.Shows<RewardView>());
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(1);

        // The 7 ran out and pays 1 as a coin; the 13 still has time left and pays its own 3.
        Assert.Equal(gold + 1 + 3, LocalData.Gold);
        Assert.Equal("", LocalData.MergeBoard);
    }

    [Fact]
    public void After_the_end_the_gift_ladder_still_pays_but_no_boxes()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge(MergeBoard.FirstText));
        game.Now = Globals.MERGE_END_DATE.AddSeconds(1);
        game.Wait(3);
        // Both are read after the end has been handled, so that only the claims below can change
        // them.
        var (gold, boxes) = (LocalData.Gold, LocalData.MergeNum);
        game.Open<MergeGiftView>();

        foreach (var rung in Enumerable.Range(0, 3))
        {
            game.Tap(game.Find<MergeGiftItem>($"gift_{rung}").ClaimButton);
            // A claim blocks the next until it has finished, hence the wait between rungs.
            game.Wait(1.5f);
        }

        Assert.Equal(3, LocalData.MergeGiftCnt);
        Assert.Equal(boxes, LocalData.MergeNum);
        var paidGold = MergeGiftCFG.Rows.Take(3).SelectMany(rung => GameUitl.GetItemDatasByProductStr(rung.Reward))
            .Where(item => item.itemId == Item.Gold).Sum(item => item.itemNum);
        // Without gold in the first three rungs the comparison below would hold even if nothing
        // were paid.
        Assert.True(paidGold > 0);
        Assert.Equal(gold + paidGold, LocalData.Gold);
    }

    [Fact]
    public void The_end_waits_for_an_open_popup()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge("14", level: 6));
        var gold = LocalData.Gold;
        game.Open<MergeGiftView>();
        game.Now = Globals.MERGE_END_DATE.AddSeconds(1);
        game.Wait(3);
        // The end is already announced, but the 14 on the board is not paid while the popup is
        // open.
        Assert.Equal(gold, LocalData.Gold);
        Assert.Contains(LanguageManager.GetText(LanguageKey.RANK_WATCH_FINISH), game.Texts);

        game.PressBack();
        game.Wait(3);

        // The 8 gold for the 14 is booked as soon as the popup has gone; nothing here taps
        // Collect.
        Assert.Equal(gold + 8, LocalData.Gold);
    }

    [Fact]
    public void The_gift_ladder_is_claimed_strictly_in_order()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge(MergeBoard.FirstText));
        var boxes = LocalData.MergeNum;
        var ladder = game.Open<MergeGiftView>();

        // Claiming the second rung first must change nothing but show a tip.
        game.Tap(game.Find<MergeGiftItem>("gift_1").ClaimButton);
        Assert.Equal(0, LocalData.MergeGiftCnt);
        Assert.Contains(LanguageManager.GetText(LanguageKey.Christmas_Tip2), game.Texts);

        game.Tap(game.Find<MergeGiftItem>("gift_0").ClaimButton);
        // This tap falls while the first claim is still running and is ignored, so the count stays
        // at 1 until it is repeated after the wait.
        game.Tap(game.Find<MergeGiftItem>("gift_1").ClaimButton);
        Assert.Equal(1, LocalData.MergeGiftCnt);
        game.Wait(1.5f);
        Assert.False(ladder.isGetting);
        game.Tap(game.Find<MergeGiftItem>("gift_1").ClaimButton);
        game.Wait(1.5f);

        Assert.Equal(2, LocalData.MergeGiftCnt);
        Assert.Equal(boxes + 3, LocalData.MergeNum);
        // The list scrolls past the two claimed rungs and 10 further, but not beyond its largest
        // offset.
        Assert.Equal(Math.Min(ladder.Max_Content_Y, 2 * MergeGiftView.RungPitch + 10), ladder.List.Offset);
        Assert.False(game.Find<MergeGiftItem>("gift_2").isLock);
        Assert.Contains("Merge event_9=Claim_Gift_2", game.Analytics.Lines);
    }
}
