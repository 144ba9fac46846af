namespace Octile.Game;

/// <summary>Cells in rows, laid out once; the profile's tabs fill them.</summary>
public sealed class ProfileGrid : Node
{
    private const int PerRow = 5;
    private const float Gap = 12;

    public void Lay(IReadOnlyList<ProfileCell> cells)
    {
        var rows = (cells.Count + PerRow - 1) / PerRow;
        Size = new(PerRow * (ProfileCell.Side + Gap) - Gap, Math.Max(rows, 1) * (ProfileCell.Side + Gap) - Gap);
        foreach (var (index, cell) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, PerRow);
            Add(cell.At(
                (column - (PerRow - 1) / 2f) * (ProfileCell.Side + Gap),
                Height / 2 - ProfileCell.Side / 2 - row * (ProfileCell.Side + Gap)));
        }
    }
}
