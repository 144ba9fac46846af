namespace Octile.Game;

/// <summary>A shape's snuggest place on a board; the weight is 0 where it fits nowhere.</summary>
public readonly record struct BlockWeight(int weight, Bitboard coords);

/// <summary>Finds the shapes that plug a crowded board best: many cells, few open sides.</summary>
public sealed class FillSearch(BlockTypeConfig shapes)
{
    // What one side of a placed piece is worth, in tenths.
    private const int OpenSide = 0;
    private const int EdgeSide = 7;
    private const int ClosedSide = 10;

    /// <summary>The diagonals of two are left out: they would plug nearly any board.</summary>
    private readonly TypeData[] candidates =
        [.. Enumerable.Range(1, Globals.MAX_BLOCK_TYPE).Except([43, 44]).Select(shapes.GetTypeData).OfType<TypeData>()];

    /// <summary>Picks shapes in turn, each for the board as the earlier ones leave it; 0 where nothing fits.</summary>
    public int[] GetBlockIDPlaceAndFill(Bitboard board, int count)
    {
        var picks = new int[Math.Max(count, 0)];
        for (var pick = 0; pick < picks.Length; pick++)
        {
            var best = default(BlockWeight);
            foreach (var shape in candidates)
            {
                var place = GetBestWeight(board, shape);
                if (place.weight > best.weight)
                {
                    best = place;
                    picks[pick] = shape.type;
                }
            }

            board |= best.coords;
        }

        return picks;
    }

    public static BlockWeight GetBestWeight(Bitboard board, TypeData shape)
    {
        var best = default(BlockWeight);
        foreach (var anchor in shape.AnchorsOn(board))
        {
            var piece = shape.At(anchor);
            var weight = piece.Count + GetClosureNum(board, piece);
            if (weight > best.weight)
            {
                best = new BlockWeight(weight, piece);
            }
        }

        return best;
    }

    /// <summary>How enclosed a placed piece is, in tenths: 0 to 40.</summary>
    public static int GetClosureNum(Bitboard board, Bitboard piece) =>
        Side(board, piece.Up - piece) + Side(board, piece.Down - piece) +
        Side(board, piece.Left - piece) + Side(board, piece.Right - piece);

    private static int Side(Bitboard board, Bitboard neighbours) =>
        neighbours.IsEmpty ? EdgeSide : board.Covers(neighbours) ? ClosedSide : OpenSide;
}
