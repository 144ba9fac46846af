/*
 * Drives the merge screen through a GameDriver and checks it mainly against the records in
 * LocalData. Each test prepares its save first, as a board, level, bag, box count or guide value,
 * and only then opens the screen. Cells are dragged by index, and the board is read back as item
 * ids parted by bars, with 0 for an empty cell. The waits between inputs matter, since some checks
 * need a move or page to have settled and others need it still under way.
 */
namespace Octile.Tests;

public sealed class MergeViewTests
{
    [Fact]
    public void A_season_starts_with_the_rules_then_guides_the_first_box_beside_the_first_item()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge(guide: 0));
        game.OpenMerge();
        Assert.Equal(MergeBoard.FirstText, LocalData.MergeBoard);

        game.Tap("close");
        Assert.True(game.Shows<MergeTipView>());
        game.Wait(1);
        game.Tap("close");
        Assert.Equal(MergeGuide.Box, game.Merge.mergeGuide.GetCurGuide());

        game.Tap("box");
        game.Wait(1.2f);

        // The box puts a 1 into the empty cell just before the 1 already there, and the rest of
        // the board stays as it was.
        Assert.Equal(MergeBoard.FirstText.Replace("0|1", "1|1"), LocalData.MergeBoard);
        Assert.Equal(MergeGuide.Move, game.Merge.mergeGuide.GetCurGuide());
        // During the Move step this drag must change nothing, so the board is compared with the
        // same text as before it.
        game.DragCell(16, 3);
        Assert.Equal(MergeBoard.FirstText.Replace("0|1", "1|1"), LocalData.MergeBoard);
    }

    [Fact]
    public void A_new_level_locks_the_board_until_its_page_is_left_and_is_celebrated_once()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge(MergePlaying.Board("3|3|3|3|3"), level: 3));
        game.OpenMerge();

        // Two 3s make a 4, one above the starting level. The short settle leaves the new-level
        // page up, so that the next drag meets a locked board.
        game.DragCell(0, 1, settle: 0.1f);
        Assert.Equal((4, false), (LocalData.MergeLevel, game.Merge.itemCanChange));
        game.DragCell(2, 3, settle: 0.1f);
        Assert.Equal("0|4|3|3|3", string.Join('|', LocalData.MergeBoard.Split('|').Take(5)));
        game.ContinuePage();
        game.Wait(1.5f);
        game.DragCell(2, 3);

        // The drag refused before now works, and cells 2 and 3 turn from 3|3 into 0|4. This is the
        // second 4, so it brings no page and no further analytics line.
        Assert.Equal("0|4|0|4|3", string.Join('|', LocalData.MergeBoard.Split('|').Take(5)));
        Assert.False(game.Shows<NewLevelPage>());
        Assert.Single(game.Analytics.Lines, line => line.StartsWith("Merge event_2=", StringComparison.Ordinal));
        Assert.Equal(0, LevelStrip.ContentX(4));
        Assert.Equal(-482, LevelStrip.ContentX(9));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_submarine_pays_its_prize_exactly_once_even_when_the_screen_is_closed_on_its_page(bool closeOnPage)
    {
        // Four 10s allow two merges: the first reaches the submarine, the second tries whether it
        // pays again.
        var setup = new GameSetup().WithMerge(MergePlaying.Board("10|10|10|10"), level: 10, guide: 0x7F);
        using var game = GameDriver.Start(setup);
        var (gold, rotations) = (LocalData.Gold, LocalData.ProRotate);
        game.OpenMerge();
        game.DragCell(0, 1, settle: 1.7f);
        // Leaving on the page skips the Collect button, yet both ways must end with the same
        // single payment of 100 gold and 5 rotations.
        if (closeOnPage)
        {
            game.PressBack();
            Assert.False(game.Shows<MergeView>());
            game.OpenMerge();
        }
        else
        {
            game.ContinuePage();
            game.Wait(1.1f);
            game.Tap(LanguageKey.WORD_COLLECT);
            game.Wait(0.5f);
            Assert.Equal(MergeGuide.MergeAvatar, game.Merge.mergeGuide.GetCurGuide());
        }

        game.DragCell(2, 3, settle: 1.5f);
        Assert.False(game.Shows<NewLevelPage>());

        Assert.Equal((gold + 100, rotations + 5), (LocalData.Gold, LocalData.ProRotate));
    }

    [Fact]
    public void A_full_board_sends_the_rewards_to_the_front_of_the_bag_which_gives_them_all_back()
    {
        var full = MergePlaying.Board("8|8", filler: "16");
        using var game = GameDriver.Start(new GameSetup().WithMerge(full, level: 9, bag: "3", guide: 0xCF));
        game.OpenMerge();

        game.DragCell(0, 1, settle: 1.5f);

        var spawned = MergeItemCFG.items[9].SpawnList();
        var bag = LocalData.MergeBag.Split(',').Select(int.Parse).ToList();
        // The merge frees only cell 0. Of n spawned items one lands there and n - 1 go to the bag,
        // which with the 3 already in it holds n again.
        Assert.Equal(spawned.Count, bag.Count);
        Assert.Equal(3, bag[^1]);
        // Both sides are sorted, because which reward took the free cell does not matter, only
        // that none is lost or doubled.
        Assert.Equal(spawned.Order(), bag[..^1].Append(int.Parse(LocalData.MergeBoard.Split('|')[0])).Order());
        Assert.Equal(MergeGuide.Bag, game.Merge.mergeGuide.GetCurGuide());
        game.Tap("guide");
        game.Tap("bag");
        Assert.Equal(bag.Count, game.Merge.BagCount);

        game.Do(() => LocalData.MergeBoard = MergePlaying.Board("9"));
        game.PressBack();
        game.OpenMerge();
        // One tap takes out one item, so as many taps as the bag had items must empty it.
        for (var taken = 0; taken < bag.Count; taken++)
        {
            game.Tap("bag");
        }

        game.Wait(0.5f);
        var board = LocalData.MergeBoard.Split('|').Select(int.Parse).Where(id => id > 0);
        Assert.Equal(bag.Append(9).Order(), board.Order());
        Assert.Equal("", LocalData.MergeBag);
        Assert.DoesNotContain(game.Nodes, node => node.Name == "bag");
    }

    [Fact]
    public void No_box_left_opens_the_ways_to_more_and_a_full_board_keeps_its_boxes()
    {
        var setup = new GameSetup().WithMerge(MergePlaying.Board("", filler: "12"), level: 4, boxes: 2);
        using var game = GameDriver.Start(setup);
        game.OpenMerge();
        game.Tap("box");
        Assert.Equal(2, LocalData.MergeNum);
        Assert.Contains(LanguageManager.GetText(LanguageKey.Chest_Full), game.Texts);

        // The board is still full here, so the tap also shows that having no boxes is answered
        // before having no room.
        game.Do(() => LocalData.MergeNum = 0);
        game.Tap("box");
        game.Wait(0.3f);

        Assert.True(game.Shows<GetBoxPopup>());
        Assert.True(game.Find<AdButton>().Grey);
        game.WaitForAds();
        Assert.False(game.Find<AdButton>().Grey);
    }
}
