namespace Octile.Game;

/// <summary>Two halves of a stage curtain that close over the lobby before a duel, with the versus mark on them.</summary>
public sealed class Curtain : Node
{
    private readonly Box left = Kit.Tile(Tone.Red, 380, 1300);
    private readonly Box right = Kit.Tile(Tone.Red, 380, 1300);
    private readonly Image vs = Kit.Icon("online/solo/vs", 300);

    public Curtain()
    {
        Active = false;
        Add(left, right, vs);
        Animator.Add("OcclusionBegins", clip => clip
            .Then(() => Active = true)
            .On(left).MoveXTo(-560, 0).MoveXTo(-180, 0.35f, Ease.OutCubic)
            .Join().On(right).MoveXTo(560, 0).MoveXTo(180, 0.35f, Ease.OutCubic)
            .On(vs).ScaleTo(0, 0).ScaleTo(1.15f, 0.25f, Ease.OutBack).ScaleTo(1, 0.1f));
    }
}
