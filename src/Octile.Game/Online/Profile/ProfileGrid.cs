/*
 * Places cells row by row from the top left, centred on the node, and sizes the node to fit.
 */
namespace Octile.Game;

/// <summary>Cells in rows, laid out once; the profile's tabs fill them.</summary>
public sealed class ProfileGrid(int perRow, float scale = 1) : Node
{
    private const float Gap = 12;

    private float Pitch => (ProfileCell.Side + Gap) * scale;

    public void Lay(IReadOnlyList<ProfileCell> cells)
    {
        // Rounds up: 7 cells at 5 per row give (7 + 4) / 5 = 2 rows.
        var rows = (cells.Count + perRow - 1) / perRow;
        Size = new(perRow * Pitch - Gap * scale, Math.Max(rows, 1) * Pitch - Gap * scale);
        foreach (var (index, cell) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, perRow);
            Add(cell.Scaled(scale).At(
                (column - (perRow - 1) / 2f) * Pitch,
                Height / 2 - ProfileCell.Side * scale / 2 - row * Pitch));
        }
    }
}
