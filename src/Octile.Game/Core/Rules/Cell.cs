using System.Text.Json.Serialization;

namespace Octile.Game;

/// <summary>A place on the board, or an offset within a shape: rows count downward, columns to the right.</summary>
public readonly record struct Cell(
    [property: JsonPropertyName("coordX")] int Row,
    [property: JsonPropertyName("coordY")] int Col)
{
    public const int Pitch = Globals.GRID_SIZE;

    private const float Middle = (Bitboard.Side - 1) / 2f;

    /// <summary>The cell's number in reading order, which is also its bit and its place in a saved layer.</summary>
    public int Index => Row * Bitboard.Side + Col;

    public bool IsOnBoard => Row is >= 0 and < Bitboard.Side && Col is >= 0 and < Bitboard.Side;

    /// <summary>The cell's centre, measured from the centre of the board.</summary>
    public Vector2 Centre => new((Col - Middle) * Pitch, (Middle - Row) * Pitch);

    public static Cell operator +(Cell anchor, Cell offset) => new(anchor.Row + offset.Row, anchor.Col + offset.Col);

    public static Cell FromIndex(int index) => new(index / Bitboard.Side, index % Bitboard.Side);

    /// <summary>The cell under a point measured from the centre of the board; it may lie off the board.</summary>
    public static Cell Under(Vector2 point) => new(
        (int)MathF.Floor(Bitboard.Side / 2f - point.Y / Pitch),
        (int)MathF.Floor(Bitboard.Side / 2f + point.X / Pitch));
}
