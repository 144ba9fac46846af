namespace Octile.Game;

/// <summary>A set of board cells, one bit each in reading order.</summary>
public readonly record struct Bitboard(ulong Bits)
{
    public const int Side = 8;
    public const int Area = Side * Side;

    private const ulong TopRow = 0xFF;
    private const ulong LeftColumn = 0x0101010101010101;
    private const ulong RightColumn = LeftColumn << (Side - 1);

    public int Count => BitOperations.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    /// <summary>The first cell in reading order.</summary>
    public Cell First => Cell.FromIndex(BitOperations.TrailingZeroCount(Bits));

    /// <summary>Every cell moved one step; those that leave the board are dropped.</summary>
    public Bitboard Up => new(Bits >> Side);

    public Bitboard Down => new(Bits << Side);

    public Bitboard Left => new((Bits & ~LeftColumn) >> 1);

    public Bitboard Right => new((Bits & ~RightColumn) << 1);

    public static Bitboard operator |(Bitboard a, Bitboard b) => new(a.Bits | b.Bits);

    public static Bitboard operator &(Bitboard a, Bitboard b) => new(a.Bits & b.Bits);

    public static Bitboard operator -(Bitboard a, Bitboard b) => new(a.Bits & ~b.Bits);

    public static Bitboard operator ~(Bitboard a) => new(~a.Bits);

    public static Bitboard Of(Cell cell) => new(cell.IsOnBoard ? 1UL << cell.Index : 0);

    public static Bitboard Of(IEnumerable<Cell> cells) => cells.Aggregate(default(Bitboard), (all, c) => all | Of(c));

    /// <summary>Lines 0 to 7 are the rows, lines 8 to 15 the columns.</summary>
    public static Bitboard Line(int line) => new(line < Side ? TopRow << (line * Side) : LeftColumn << (line - Side));

    public bool Contains(Cell cell) => Overlaps(Of(cell));

    public bool Covers(Bitboard other) => (other - this).IsEmpty;

    public bool Overlaps(Bitboard other) => (Bits & other.Bits) != 0;

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>Walks the cells in reading order without allocating.</summary>
    public struct Enumerator(ulong rest)
    {
        public Cell Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == 0)
            {
                return false;
            }

            Current = new Bitboard(rest).First;
            rest &= rest - 1;
            return true;
        }
    }

    public override string ToString() => $"{Bits:X16}";
}
