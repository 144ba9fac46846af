namespace Octile.Game;

/// <summary>The game's mark, a ring of eight blocks that sways above its name.</summary>
public sealed class Logo : Node
{
    public Logo()
    {
        var ring = new Image("shell/logo-ring").At(0, 90).Rotated(8);
        var name = Kit.Label("OCTILE", 104).At(0, -130);
        name.Style = Kit.GoldStyle(104);
        Add(Kit.Glow(580).Faded(0.4f).At(ring.Position), ring, Kit.Sparkles(380, 330).At(ring.Position), name);
        ring.Sequence()
            .RotateTo(4, 2.4f, Ease.InOutSine)
            .Join().MoveYTo(100, 2.4f, Ease.InOutSine)
            .Loop(LoopMode.Yoyo);
    }
}
