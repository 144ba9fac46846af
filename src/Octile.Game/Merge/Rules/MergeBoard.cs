namespace Octile.Game;

/// <summary>The 5×5 merge board with its overflow bag: their saved texts and every rule that changes them.</summary>
public sealed class MergeBoard
{
    public const int Columns = 5;
    public const int CellCount = Columns * Columns;

    private const int FirstItemCell = 17;
    private const int GuidedBoxPlace = 16;
    private const int Percent = 100;
    private const int LevelOneOdds = 70;
    private const int LevelTwoOdds = 20;

    private readonly IReadOnlyDictionary<int, MergeItemVo> items;
    private readonly Random random;
    private readonly MergeCell[] cells = new MergeCell[CellCount];
    private readonly List<int> bag;

    /// <summary>Restores the saved texts, keeping every entry that can be read and names a known item.</summary>
    public MergeBoard(IReadOnlyDictionary<int, MergeItemVo> items, Random random, string boardText, string bagText)
    {
        this.items = items;
        this.random = random;
        bag = [.. bagText.Split(',').Select(text => MergeCell.Parse(text).Id).Where(items.ContainsKey)];
        foreach (var (index, cell) in boardText.Split('|').Take(CellCount).Select(MergeCell.Parse).Index())
        {
            cells[index] = items.ContainsKey(cell.Id) ? cell : default;
        }
    }

    /// <summary>The board that a season starts with: a single item of the first level.</summary>
    public static string FirstText =>
        string.Join('|', Enumerable.Range(0, CellCount).Select(index => index == FirstItemCell ? MergeIds.First : 0));

    public IReadOnlyList<MergeCell> Cells => cells;

    public IReadOnlyList<int> Bag => bag;

    public string BoardText => string.Join('|', cells);

    public string BagText => string.Join(',', bag);

    public bool IsFull => !cells.Any(cell => cell.IsEmpty);

    public MergeCell this[int index] => cells[index];

    public List<int> CellsWhere(Func<MergeCell, bool> test) =>
        [.. Enumerable.Range(0, CellCount).Where(index => test(cells[index]))];

    /// <summary>Leaves a plain item in a cell, or nothing for id 0.</summary>
    public void Put(int index, int id) => cells[index] = new MergeCell(id);

    /// <summary>Turns every bubble whose time is up into a coin.</summary>
    public void ExpireBubbles(DateTimeOffset now) =>
        CellsWhere(cell => cell.Expiry <= now).ForEach(index => Put(index, MergeIds.Coin));

    /// <summary>Opens a box onto a board that is not full. A guided box lands beside the season's first item.</summary>
    public int OpenBox(int level, bool guided)
    {
        var free = FreeCells();
        var index = guided ? free[Math.Min(GuidedBoxPlace, free.Count - 1)] : TakeAny(free);
        Put(index, DrawBoxItem(level));
        return index;
    }

    /// <summary>Moves any one item from the bag onto a board that is not full.</summary>
    public int TakeFromBag()
    {
        var index = TakeAny(FreeCells());
        Put(index, TakeAny(bag));
        return index;
    }

    public bool CanMerge(int from, int to) =>
        from != to && cells[from] == cells[to] && cells[from] is { IsEmpty: false, IsBubble: false } cell
        && !items[cell.Id].IsTop && items.ContainsKey(cell.Id + 1);

    public MergeDrop Drop(int from, int to)
    {
        if (CanMerge(from, to))
        {
            Put(to, cells[to].Id + 1);
            Put(from, 0);
            return MergeDrop.Merged;
        }

        (cells[from], cells[to]) = (cells[to], cells[from]);
        return cells[from].IsEmpty ? MergeDrop.Moved : MergeDrop.Swapped;
    }

    /// <summary>Scatters the spawn list of a merge's result. Without a bubble expiry, no bubble is made.</summary>
    public MergeSpawn Spawn(MergeItemVo result, DateTimeOffset? bubbleExpiry)
    {
        var free = FreeCells();
        int? bubble = null;
        if (free.Count > 0 && bubbleExpiry is not null && random.Next(Percent) < result.QiPao)
        {
            bubble = TakeAny(free);
            cells[bubble.Value] = new MergeCell(result.Id, bubbleExpiry);
        }

        var waiting = result.SpawnList();
        List<int> filled = [];
        while (free.Count > 0 && waiting.Count > 0)
        {
            filled.Add(TakeAny(free));
            Put(filled[^1], TakeAny(waiting));
        }

        bag.InsertRange(0, waiting);
        return new MergeSpawn(bubble, filled, waiting.Count > 0);
    }

    private List<int> FreeCells() => CellsWhere(cell => cell.IsEmpty);

    // A box never holds an item above the level reached.
    private int DrawBoxItem(int level) => level == 1
        ? 1
        : random.Next(level == 2 ? LevelOneOdds + LevelTwoOdds : Percent) switch
        {
            < LevelOneOdds => 1,
            < LevelOneOdds + LevelTwoOdds => 2,
            _ => 3,
        };

    private int TakeAny(List<int> list)
    {
        var place = random.Next(list.Count);
        var taken = list[place];
        list.RemoveAt(place);
        return taken;
    }
}
