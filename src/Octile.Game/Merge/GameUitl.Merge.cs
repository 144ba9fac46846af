namespace Octile.Game;

// The end of the merge event.
public static partial class GameUitl
{
    /// <summary>
    /// Once the season is over, pays for the rewards still lying on the board or waiting in its bag, and starts the
    /// event afresh. A cell that cannot be read, or names no known item, pays nothing and stops nothing.
    /// </summary>
    public static void CheckMergeRewardAndShow()
    {
        var current = LocalData.MergeIssue == Globals.MERGE_ISSUE_CUR;
        if (isAutoPoping || (ServerTime.Now <= Globals.MERGE_END_DATE && current))
        {
            return;
        }

        if (LocalData.MergeBoard.Length == 0 && LocalData.MergeLevel <= 1 && current)
        {
            return;
        }

        if (LocalData.MergeBoard.Length > 0 || LocalData.MergeBag.Length > 0)
        {
            if (UIManager.instance.IsShowPopView())
            {
                return;
            }

            Settle(MergeLeftovers(SavedMergeBoard()), LanguageKey.ThanksDay_Title);
        }

        ResetMerge();
    }

    /// <summary>
    /// The saved board as the board itself would show it now: a bubble whose time ran out while the board was closed
    /// is the coin it turned into.
    /// </summary>
    public static MergeBoard SavedMergeBoard()
    {
        var board = new MergeBoard(MergeItemCFG.items, Stage.Current.Random, LocalData.MergeBoard, LocalData.MergeBag);
        board.ExpireBubbles(MergeClock.Now);
        return board;
    }

    /// <summary>What the reward items on a board and in its bag pay, one entry for each kind of reward.</summary>
    public static List<ItemData> MergeLeftovers(MergeBoard board)
    {
        List<ItemData> owed = [];

        // What waits in the bag was won as much as what lies on the board.
        foreach (var id in board.Cells.Select(cell => cell.Id).Concat(board.Bag))
        {
            if (MergeIds.PaysAtEnd(id) && MergeItemCFG.items.TryGetValue(id, out var item)
                && item.Reward.Contains('_'))
            {
                AddItemToList(GetItemDataByStr(item.Reward), owed);
            }
        }

        return owed;
    }
}
