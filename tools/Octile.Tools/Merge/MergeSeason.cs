/*
 * Simulates one player's merge season on a MergeBoard, without views or a running game. A caller
 * calls PlayDay once a day; each box opened is followed by Tidy, which merges, claims and unpacks
 * until nothing more can be done. Level records the highest chain item built and ends the season
 * at the submarine.
 */
namespace Octile.Tools;

/// <summary>One season of a player who merges every pair, claims only top rewards and never pays for a bubble.</summary>
public sealed class MergeSeason(IReadOnlyDictionary<int, MergeItemVo> items, Random random, int bubbleAdsADay)
{
    private readonly MergeBoard board = new(items, random, MergeBoard.FirstText, "");
    private int adsLeft;

    public int Level { get; private set; } = MergeIds.First;

    public int BoxesOpened { get; private set; }

    /// <summary>The ids of the reward items claimed.</summary>
    public List<int> Claimed { get; } = [];

    /// <summary>Opens the day's boxes, stopping early at the submarine.</summary>
    public void PlayDay(int boxes)
    {
        // Unused ads do not carry over to the next day.
        adsLeft = bubbleAdsADay;
        for (; boxes > 0 && Level < MergeIds.Submarine; boxes--)
        {
            board.OpenBox(Level, guided: false);
            BoxesOpened++;
            Tidy();
        }
    }

    private void Tidy()
    {
        // The order sets priorities: claiming waits until no pair is left, and the bag is opened
        // only when neither applies. Any success starts again with merging, since a new item may
        // complete a pair.
        while (TryMerge() || TryClaim() || TryUnpack())
        {
        }
    }

    private bool TryMerge()
    {
        var pairs = board.CellsWhere(cell => !cell.IsEmpty && !items[cell.Id].IsTop).GroupBy(index => board[index].Id);
        // Takes the first two cells of the first id that occurs twice; top items are left out as
        // they merge no further. The list is built before the drop changes the board.
        if (pairs.FirstOrDefault(pair => pair.Count() > 1)?.ToList() is not [var from, var to, ..])
        {
            return false;
        }

        board.Drop(from, to);
        var result = items[board[to].Id];
        // Items of other kinds leave the level alone, and Max keeps it from falling when a lower
        // pair is merged later.
        Level = result.Kind == MergeKind.Chain ? Math.Max(Level, result.Id) : Level;
        if (result.Spawns && board.Spawn(result, DateTimeOffset.MaxValue).Bubble is { } bubble)
        {
            // An ad is spent only on a bubble whose item allows it. With two ads a day, the first
            // two such bubbles give a second copy of the merged item and the third a coin.
            board.Put(bubble, result.AD == 1 && adsLeft-- > 0 ? result.Id : MergeIds.Coin);
        }

        return true;
    }

    private bool TryClaim()
    {
        var ready = board.CellsWhere(cell => cell.Id is MergeIds.TopCoins or MergeIds.TopRotate);
        foreach (var index in ready)
        {
            Claimed.Add(board[index].Id);
            // The cell must stop matching, or Tidy would claim it again without end.
            board.Put(index, 0);
        }

        return ready.Count > 0;
    }

    /// <summary>
    /// A negative result from the bag counts as no progress, which lets Tidy stop.
    /// </summary>
    private bool TryUnpack() => board is { IsFull: false, Bag.Count: > 0 } && board.TakeFromBag() >= 0;
}
