namespace Octile.Game;

/// <summary>One piece shape, and where on a board it fits. A place is named by the anchor: cell (0, 0).</summary>
public sealed class TypeData
{
    private readonly int[] offsets;
    private readonly Bitboard anchorsOnBoard;

    public TypeData(int type, float headPosX, float headPosY, IReadOnlyList<Cell> coords)
    {
        (this.type, this.headPosX, this.headPosY, this.coords) = (type, headPosX, headPosY, coords);
        offsets = [.. coords.Select(cell => cell.Index)];
        anchorsOnBoard = Bitboard.Of(Enumerable.Range(0, Bitboard.Area)
            .Select(Cell.FromIndex)
            .Where(anchor => coords.All(cell => (anchor + cell).IsOnBoard)));
    }

    public int type { get; }

    /// <summary>How many cells the anchor lies to the right of the piece's centre.</summary>
    public float headPosX { get; }

    /// <summary>How many cells the anchor lies above the piece's centre.</summary>
    public float headPosY { get; }

    public IReadOnlyList<Cell> coords { get; }

    /// <summary>From the piece's centre to its anchor, in design units.</summary>
    public Vector2 Head => new Vector2(headPosX, headPosY) * Cell.Pitch;

    /// <summary>From the piece's centre to one of its cells, in design units.</summary>
    public Vector2 PositionOf(Cell cell) => Head + new Vector2(cell.Col, -cell.Row) * Cell.Pitch;

    /// <summary>Every anchor at which the whole shape lies on free cells.</summary>
    public Bitboard AnchorsOn(Bitboard board)
    {
        var free = ~board.Bits;
        var anchors = anchorsOnBoard.Bits & free;
        foreach (var offset in offsets)
        {
            anchors &= BitOperations.RotateRight(free, offset);
        }

        return new Bitboard(anchors);
    }

    public bool FitsOn(Bitboard board) => !AnchorsOn(board).IsEmpty;

    /// <summary>The cells covered from an anchor that keeps the whole shape on the board.</summary>
    public Bitboard At(Cell anchor)
    {
        var bits = 0UL;
        foreach (var offset in offsets)
        {
            bits |= 1UL << (anchor.Index + offset);
        }

        return new Bitboard(bits);
    }
}
