namespace Octile.Game;

// Reward texts: "id_num" pairs joined by "|".
public static partial class GameUitl
{
    /// <summary>The entries of a reward text, less the items of events that are closed.</summary>
    public static List<ItemData> GetItemDatasByProductStr(string text, bool isDouble = false, bool withOutPiece = false) =>
    [
        .. text.Split('|')
            .Select(GetItemDataByStr)
            .Where(item => IsItemEnable(item.itemId) && !(withOutPiece && item.itemId == Item.Piece))
            .Select(item => isDouble ? item with { itemNum = item.itemNum * 2 } : item),
    ];

    public static ItemData GetItemDataByStr(string pair) => pair.Split('_') is [var id, var count, ..]
        ? new(int.Parse(id), int.Parse(count))
        : throw new FormatException($"\"{pair}\" is not a reward.");

    /// <summary>Adds to the list's entry of the same item, or appends one.</summary>
    public static void AddItemToList(ItemData item, List<ItemData> items)
    {
        var index = items.FindIndex(entry => entry.itemId == item.itemId);
        if (index < 0)
        {
            items.Add(item);
        }
        else
        {
            items[index] = item with { itemNum = items[index].itemNum + item.itemNum };
        }
    }

    /// <summary>The gold for a place on the weekly leaderboard, counted from 0.</summary>
    public static int GetRewardNumByRank(int rank) => rank switch
    {
        0 => 500,
        1 => 300,
        2 => 200,
        < 10 => 100,
        < Globals.RANK_REWARD_PLAYER_COUNT => 50,
        _ => 1,
    };

    /// <summary>How many batches of coins stand for an amount.</summary>
    public static int GetBatchByItemNum(int itemNum) => itemNum switch
    {
        < 100 => 1,
        <= 500 => 2,
        <= 10000 => 4,
        _ => 7,
    };
}
