namespace Octile.Game;

/// <summary>
/// Darkens what lies behind a popup and keeps the pointer from it. Its own opacity is how dark it wants the screen.
/// Where popups stack, the screen behind them all stays as dark as the darkest one wants it rather than going black:
/// a shade lets through what the shades opened after it already darken.
/// </summary>
public sealed class Shade : Node
{
    private readonly Solid fill;

    public Shade(Rgba color)
    {
        Size = Stage.Size;
        IsBackdrop = true;
        fill = Add(new Solid(color) { Size = Size, ReceivesPointer = true });
    }

    private List<Shade>? Open => (Stage as GameSession)?.Shades;

    protected override void OnEnable() => Open?.Add(this);

    protected override void OnDisable() => Open?.Remove(this);

    protected override void OnLateUpdate(float deltaTime)
    {
        var open = Open;
        var own = Darkness();
        var index = open?.IndexOf(this) ?? -1;
        if (open is null || index < 0 || own <= 0)
        {
            fill.Alpha = 1;
            return;
        }

        var above = 0f;
        for (var i = index + 1; i < open.Count; i++)
        {
            // One inside a covered popup darkens nothing.
            if (open[i].IsInSight)
            {
                above = Math.Max(above, open[i].Darkness());
            }
        }

        // Two layers of darkness a and b leave (1 - a)(1 - b) of the light; this shade adds only what is missing.
        var wanted = above >= 1 ? 0 : Math.Max(0, 1 - (1 - own) / (1 - above));
        fill.Alpha = wanted / own;
    }

    /// <summary>How dark the shade makes the screen with its ancestors' opacity.</summary>
    private float Darkness()
    {
        var alpha = 1f;
        for (Node? node = this; node is not null; node = node.Parent)
        {
            alpha *= Math.Clamp(node.Alpha, 0, 1);
        }

        return alpha;
    }
}
