namespace Octile.Tests;

/// <summary>Boards drawn as text: rows from the top, separated by spaces, with "." for an empty cell.</summary>
internal static class Boards
{
    /// <summary>No line is full, and no two free cells touch, not even at a corner within three steps.</summary>
    public const string Sieve = ".####### ##.##### ####.### ######.# #.###### ###.#### #####.## #######.";

    public static Bitboard Of(string rows, char mark = '#') => Bitboard.Of(
        from row in rows.Split(' ').Index()
        from cell in row.Item.Index()
        where cell.Item == mark
        select new Cell(row.Index, cell.Index));

    public static string Colors(string rows) =>
        string.Join(',', Enumerable.Range(0, Bitboard.Area).Select(i => Of(rows).Contains(Cell.FromIndex(i)) ? 3 : 0));

    public static Bitboard Random(Random random, double density) =>
        Bitboard.Of(Enumerable.Range(0, Bitboard.Area).Where(_ => random.NextDouble() < density).Select(Cell.FromIndex));
}
