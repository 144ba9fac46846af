namespace Octile.Game;

/// <summary>The rows and columns that a placed piece completes.</summary>
/// <param name="Flags">One bit for each line, numbered as in <see cref="Bitboard.Line"/>.</param>
/// <param name="Cells">Every cell of those lines.</param>
public readonly record struct FullLines(int Flags, Bitboard Cells)
{
    public const int Possible = 2 * Bitboard.Side;

    public int Count => BitOperations.PopCount((uint)Flags);

    /// <summary>Only lines through the piece count: ice can leave an older line standing full.</summary>
    public static FullLines After(Bitboard board, Bitboard placed)
    {
        var filled = board | placed;
        var lines = default(FullLines);
        for (var line = 0; line < Possible; line++)
        {
            var cells = Bitboard.Line(line);
            if (filled.Covers(cells) && placed.Overlaps(cells))
            {
                lines = new FullLines(lines.Flags | 1 << line, lines.Cells | cells);
            }
        }

        return lines;
    }

    public bool Contains(int line) => (Flags >> line & 1) != 0;

    /// <summary>The line numbers, rows before columns.</summary>
    public List<int> ToList() => [.. Enumerable.Range(0, Possible).Where(Contains)];
}
