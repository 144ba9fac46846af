namespace Octile.Tools;

/// <summary>
/// Boards drawn as text: rows from the top, separated by spaces. A digit is a cell of that colour, "#" a cell of any,
/// and everything else, like whatever is left out, is empty.
/// </summary>
public static class Boards
{
    /// <summary>Two free cells in every line and none beside another: only single cells fit, and they clear nothing.</summary>
    public const string Sieve = ".112.334 55.667.2 3.441.55 667.223. .445.116 77.223.4 5.661.77 223.445.";

    public static Bitboard Of(string rows) => Bitboard.Of(Cells(rows).Where(c => ColorOf(c.Mark) > 0).Select(c => c.Cell));

    public static Bitboard Marked(string rows, char mark) =>
        Bitboard.Of(Cells(rows).Where(c => c.Mark == mark).Select(c => c.Cell));

    /// <summary>The board as a saved layer.</summary>
    public static string Layer(string rows)
    {
        var numbers = new int[Bitboard.Area];
        foreach (var (cell, mark) in Cells(rows))
        {
            numbers[cell.Index] = ColorOf(mark);
        }

        return string.Join(',', numbers);
    }

    public static Bitboard Random(Random random, double density) => Bitboard.Of(
        Enumerable.Range(0, Bitboard.Area).Where(_ => random.NextDouble() < density).Select(Cell.FromIndex));

    /// <summary>Leaves an unfinished classic game in the save.</summary>
    /// <param name="types">The shapes in the tray and the hold box, such as "1,-1,9,-1".</param>
    public static GameSetup WithClassicGame(this GameSetup setup, string rows, string types, int score = 100)
    {
        setup.Save.SetString(DataName.CLASSIC_BOARD_INFO, Layer(rows));
        setup.Save.SetString(DataName.CLASSIC_BLOCK_INFO, types);
        setup.Save.SetString(DataName.CLASSIC_BLOCK_COLOR, "3,7,6,2");
        setup.Save.SetInt(DataName.CLASSIC_CUR_SCORE, score);
        return setup;
    }

    private static int ColorOf(char mark) => mark == '#' ? 1 : char.IsDigit(mark) ? mark - '0' : 0;

    private static IEnumerable<(Cell Cell, char Mark)> Cells(string rows) =>
        from row in rows.Split(' ').Index()
        from mark in row.Item.Index()
        select (new Cell(row.Index, mark.Index), mark.Item);
}
