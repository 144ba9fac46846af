namespace Octile.Game;

// What the board shows while a piece is dragged over it. It runs on every pointer move, so it allocates nothing.
public sealed partial class BlockBoard
{
    /// <summary>How far from the centre an anchor may lie and still be over the board.</summary>
    private const float Reach = Bitboard.Side / 2 * Cell.Pitch;

    private readonly LandingPreview preview = new();
    private readonly DropHints hints = new();
    private Bitboard onlySpot;
    private Bitboard marked;
    private Cell landingAnchor;

    /// <summary>The cells on which the dragged piece would land.</summary>
    public Bitboard Landing => preview.Cells;

    public Bitboard Hinted => hints.Cells;

    public bool CanDrop() => !Landing.IsEmpty;

    public void PreShow(Block block, bool showHint)
    {
        if (showHint)
        {
            ShowHint(block);
        }

        var shape = block.Shape!;
        var anchorAt = ToLocal(block.Target) + shape.Head;
        if (MathF.Abs(anchorAt.X) >= Reach || MathF.Abs(anchorAt.Y) >= Reach)
        {
            // Away from the board the hint stays as it was: hidden over the last landing, shown over a wrong place.
            FinishPreShow();
            return;
        }

        var anchor = Cell.Under(anchorAt);
        var landing = shape.AnchorsOn(Occupied).Contains(anchor) ? shape.At(anchor) : default;
        var allowed = scene.GuideManager.AllowedCells;
        if (landing.IsEmpty || allowed?.Covers(landing) == false)
        {
            FinishPreShow();
            ShowHint(allowed ?? onlySpot);
            return;
        }

        var lines = FullLines.After(Occupied, landing);
        landingAnchor = anchor;
        preview.Show(landing, lines, block.Color);
        PreShowClearLine(lines.Cells & Occupied, block.Color);
        HideHint();
    }

    public void FinishPreShow()
    {
        preview.Hide();
        FinishPreShowClearLine();
    }

    /// <summary>Points out the place of a piece that fits in exactly one.</summary>
    public void ShowHint(Block block)
    {
        var anchors = block.Shape!.AnchorsOn(Occupied);
        onlySpot = anchors.Count == 1 ? block.Shape.At(anchors.First) : default;
        if (!onlySpot.IsEmpty)
        {
            ShowHint(onlySpot);
        }
    }

    public void ShowHint(Bitboard cells) => hints.Show(cells);

    public void HideHint() => hints.Show(default);

    private void PreShowClearLine(Bitboard cells, int color)
    {
        FinishPreShowClearLine();
        marked = cells;
        foreach (var cell in cells)
        {
            this[cell]!.PreShowClearLine(color);
        }
    }

    private void FinishPreShowClearLine()
    {
        foreach (var cell in marked)
        {
            this[cell]?.FinishPreShowClearLine();
        }

        marked = default;
    }
}
