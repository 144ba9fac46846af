/*
 * Reuses a fixed set of nine images: each Lay moves and repaints them, so marking other cells adds
 * no nodes.
 */
namespace Octile.Game;

/// <summary>Copies of one picture, laid on as many cells as a piece can cover.</summary>
public class CellMarkers : Node
{
    public const int LargestPiece = 9;

    private readonly Image[] markers = new Image[LargestPiece];

    public CellMarkers()
    {
        for (var i = 0; i < markers.Length; i++)
        {
            markers[i] = Add(new Image().Hidden());
        }
    }

    public Bitboard Cells { get; private set; }

    public void Lay(Bitboard cells, string picture)
    {
        Cells = cells;
        var rest = cells.GetEnumerator();
        foreach (var marker in markers)
        {
            // With three cells the first three markers are shown and the other six are hidden.
            marker.Active = rest.MoveNext();
            marker.Position = rest.Current.Centre;
            marker.Show(picture);
        }
    }
}
