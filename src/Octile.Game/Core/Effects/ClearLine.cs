namespace Octile.Game;

/// <summary>One cleared line: its cells swell and burst from the middle outwards, under a beam of light.</summary>
public sealed class ClearLine : Node
{
    private const float CellGap = 0.035f;

    private readonly BlockBoard board;
    private readonly Debris debris;
    private readonly Image[] imgList = [.. Enumerable.Range(0, Bitboard.Side).Select(_ => new Image())];
    private readonly Image beam = new() { Underlay = true };
    private int color;

    public ClearLine(BlockBoard board, Debris debris)
    {
        this.board = board;
        this.debris = debris;
        Active = false;
        Add([.. imgList, beam]);
        Animator.Add("block_clear", Flash);
    }

    /// <param name="color">Counted from 0.</param>
    /// <param name="index">0 to 7 for a row, 8 to 15 for a column.</param>
    public void Show(int color, int index)
    {
        this.color = color;
        Active = true;
        beam.Show($"core/fx/beam/{color}");
        beam.LayAlong(index);
        var next = 0;
        foreach (var cell in Bitboard.Line(index))
        {
            // A cell that its ice has saved stays on the board, and does not burst.
            var image = imgList[next++].At(cell.Centre).Scaled(1);
            image.Show(CellArt.Face(color + 1));
            image.Active = !board.Occupied.Contains(cell);
        }

        Animator.Play("block_clear", Hide);
    }

    public void Hide()
    {
        Animator.Stop();
        Active = false;
    }

    private void Flash(Sequence clip)
    {
        (beam.ScaleXY, beam.Alpha) = (new(0.2f, 0.5f), 1);
        clip.On(beam).ScaleTo(new Vector2(1.04f, 1), 0.14f, Ease.OutCubic)
            .ScaleTo(new Vector2(1.08f, 0.1f), 0.26f, Ease.InQuad).Join().FadeTo(0, 0.26f, Ease.InQuad);
        foreach (var (place, image) in imgList.Index().Where(cell => cell.Item.Active))
        {
            var stepsFromMiddle = Math.Abs(place - (Bitboard.Side - 1) / 2f);
            clip.On(image).At(CellGap * stepsFromMiddle).ScaleTo(1.14f, 0.07f)
                .At(CellGap * stepsFromMiddle + 0.07f).Then(() => debris.Burst(color, image.Position))
                .Join().ScaleTo(0, 0.16f, Ease.InQuad);
        }
    }
}
