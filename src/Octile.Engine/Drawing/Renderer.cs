/*
 * Turns the node tree into frames in two steps. Prepare collects the graphics in sight from back
 * to front and reports whether their combined hash differs from the previous one. Draw paints the
 * list that Prepare left behind, so it must come after it.
 */
using SkiaSharp;

namespace Octile.Engine;

/// <summary>Draws the graphics that can be seen, and tells whether they have changed.</summary>
internal sealed class Renderer(Node root) : IDisposable
{
    private readonly DrawOrder order = new(root);
    private readonly List<PlacedNode> visible = [];
    private readonly Painter painter = new();
    private int? fingerprint;
    private bool covered;

    public bool Prepare()
    {
        visible.Clear();
        covered = false;
        foreach (ref readonly var item in order.Rebuild())
        {
            if (item is { Node: Graphic graphic, Alpha: > 0 } && IsInSight(graphic, item))
            {
                if (CoversScreen(graphic, item))
                {
                    // What was collected so far lies behind this graphic, so it is dropped, and
                    // Draw can do without the black clear.
                    visible.Clear();
                    covered = true;
                }

                visible.Add(item);
            }
        }

        var before = fingerprint;
        // Before the first call the old value is null, which equals no hash, so the first frame
        // counts as changed.
        fingerprint = Fingerprint();
        return fingerprint != before;
    }

    public void Draw(SKCanvas canvas, float pixelScale)
    {
        painter.Begin(canvas, root.Size, pixelScale, clear: !covered);
        foreach (var item in visible)
        {
            painter.Draw(item);
        }

        painter.End();
    }

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// A null reach counts as in sight, while an empty one overlaps nothing and is left out.
    /// </summary>
    private static bool IsInSight(Graphic graphic, in PlacedNode item) =>
        graphic.Reach is not { } reach || reach.Transformed(item.Matrix).Overlaps(item.Clip);

    /// <summary>
    /// The upright bounds of a turned box are larger than the box itself, hence the test for M12.
    /// </summary>
    private bool CoversScreen(Graphic graphic, in PlacedNode item) => graphic.Opaque
        && item is { Alpha: >= 1, Matrix.M12: 0 }
        && item.WorldBounds.Intersect(item.Clip).Contains(root.Bounds);

    private int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var item in visible)
        {
            var graphic = (Graphic)item.Node;
            hash.Add(item);
            hash.Add(HashCode.Combine(graphic.Revision, graphic.Bounds, graphic.Tint));
        }

        return hash.ToHashCode();
    }
}
