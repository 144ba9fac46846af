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

            // What waits in the bag was won as much as what lies on the board.
            var left = $"{LocalData.MergeBoard}|{LocalData.MergeBag.Replace(',', '|')}";
            Settle(MergeLeftovers(left), LanguageKey.ThanksDay_Title);
        }

        ResetMerge();
    }

    /// <summary>What the reward items on a saved board pay, one entry for each kind of reward.</summary>
    public static List<ItemData> MergeLeftovers(string boardText)
    {
        List<ItemData> owed = [];
        foreach (var cell in boardText.Split('|').Select(MergeCell.Parse))
        {
            if (MergeIds.PaysAtEnd(cell.Id) && MergeItemCFG.items.TryGetValue(cell.Id, out var item)
                && item.Reward.Contains('_'))
            {
                AddItemToList(GetItemDataByStr(item.Reward), owed);
            }
        }

        return owed;
    }
}
