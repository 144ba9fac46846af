using System.Globalization;

namespace Octile.Game;

/// <summary>What one board position holds; all zero where it is empty.</summary>
public readonly record struct CellState(int Color, int Piece = 0, int Ice = 0, int Bomb = 0);

/// <summary>A board as it is saved: four texts of 64 numbers in reading order. An empty text is all zeros.</summary>
public sealed record BoardLayers(string Colors = "", string Pieces = "", string Ice = "", string Bombs = "")
{
    public const int CollectibleKinds = 5;

    public static BoardLayers From(IReadOnlyList<CellState> cells) => new(
        string.Join(',', cells.Select(cell => cell.Color)),
        string.Join(',', cells.Select(cell => cell.Piece)),
        string.Join(',', cells.Select(cell => cell.Ice)),
        string.Join(',', cells.Select(cell => cell.Bomb)));

    /// <summary>The cells that the colour layer covers, or null when the texts are damaged.</summary>
    public CellState[]? Read()
    {
        if (Numbers(Colors, Globals.COLOR_ASHEN_ID) is not { } colors)
        {
            return null;
        }

        int[]? Layer(string text, int highest) => text == "" ? new int[colors.Length]
            : Numbers(text, highest) is { } layer && layer.Length >= colors.Length ? layer
            : null;

        if (Layer(Pieces, CollectibleKinds) is not { } pieces
            || Layer(Ice, Globals.ICE_MAX_LEVEL) is not { } ice
            || Layer(Bombs, int.MaxValue) is not { } bombs)
        {
            return null;
        }

        return [.. colors.Take(Bitboard.Area).Select((color, i) => new CellState(color, pieces[i], ice[i], bombs[i]))];
    }

    /// <summary>Reads a list of numbers, negative ones as 0; null when an entry is no number or too high.</summary>
    public static int[]? Numbers(string text, int highest)
    {
        var entries = text == "" ? [] : text.Split(',');
        var numbers = new int[entries.Length];
        foreach (var (i, entry) in entries.Index())
        {
            if (!int.TryParse(entry, CultureInfo.InvariantCulture, out var number) || number > highest)
            {
                return null;
            }

            numbers[i] = Math.Max(number, 0);
        }

        return numbers;
    }
}
