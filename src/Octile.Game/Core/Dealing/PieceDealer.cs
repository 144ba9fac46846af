/*
 * Deals three shapes from a pool of families, where each entry is one chance. Deal refills the
 * pool from the plan, then either lets FillSearch pick shapes for a crowded board or draws at
 * random and swaps stuck shapes for fitting ones. Draws use the pool up, and GetRandomBlock goes
 * on drawing from what the latest deal left.
 */
namespace Octile.Game;

/// <summary>Chooses the three shapes of a deal.</summary>
public sealed class PieceDealer(BlockTypeConfig shapes, Random random)
{
    public const int Triple = Globals.BLOCK_CREATE_NUM_ONCE;

    private const int CAN_PLACE_AT_LEAST = 1;
    private const int CrowdedBoard = 30;
    private const int FallbackTypes = 5;

    private readonly FillSearch search = new(shapes);
    private readonly List<int> from = [];

    /// <param name="heldType">The shape in the hold box; while it is stuck, its family is not drawn.</param>
    public int[] Deal(Bitboard board, DealPlan plan, int? heldType)
    {
        from.Clear();
        from.AddRange(plan.Groups);
        if (heldType is { } held && !shapes.CanPlace(board, held))
        {
            from.RemoveAll(group => group == BlockGroups.GetGroupIDByBlockID(held));
        }

        // A plain deal needs one fitting shape. A helpful plan uses the fill search from 30 filled
        // cells up; on an emptier board it asks for three fitting shapes instead.
        return plan.SmartCount switch
        {
            null => DealRandom(board, CAN_PLACE_AT_LEAST),
            { } count when board.Count >= CrowdedBoard => DealSmart(board, count),
            _ => DealRandom(board, Triple),
        };
    }

    /// <summary>Draws one shape, using up one chance of its family.</summary>
    public int GetRandomBlock()
    {
        // With the pool used up, any of the shapes 0 to 4 may come.
        if (from.Count == 0)
        {
            return random.Next(FallbackTypes);
        }

        return BlockGroups.GetBlockIDByGroupID(TakeAny(from), random);
    }

    private int[] DealSmart(Bitboard board, int count)
    {
        var picks = search.GetBlockIDPlaceAndFill(board, count);
        foreach (var type in picks)
        {
            // Each pick costs its family one chance, so the random rest is less likely to repeat
            // it.
            from.Remove(BlockGroups.GetGroupIDByBlockID(type));
        }

        return [.. picks, .. Draw(Triple - picks.Length)];
    }

    /// <summary>Draws three shapes, then swaps stuck ones for shapes that fit until enough of them do.</summary>
    private int[] DealRandom(Bitboard board, int mustFit)
    {
        bool Fits(int type) => shapes.CanPlace(board, type);

        var types = Draw(Triple);
        var stuck = Enumerable.Range(0, Triple).Where(slot => !Fits(types[slot])).ToList();
        // A family with several chances left is listed as many times, which keeps its weight.
        var spares = from.SelectMany(group => BlockGroups.BlockGroupList[group]).Where(Fits).ToList();
        // Each round takes a slot off the stuck list, even if no spare fits and it gets shape 0,
        // so the loop ends.
        while (Triple - stuck.Count < mustFit)
        {
            var slot = TakeAny(stuck);
            spares.AddRange(BlockGroups.RelativesOf(types[slot]).Where(Fits));
            types[slot] = spares.Count > 0 ? spares[random.Next(spares.Count)] : 0;
            // Takes one copy of each relative away, to make the next swap less likely to bring the
            // same family.
            foreach (var relative in BlockGroups.RelativesOf(types[slot]))
            {
                spares.Remove(relative);
            }
        }

        return types;
    }

    private int[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => GetRandomBlock())];

    private int TakeAny(List<int> items)
    {
        var index = random.Next(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
