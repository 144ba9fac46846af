namespace Octile.Game;

/// <summary>A button that gives under a press and leans towards a hovering pointer.</summary>
public class UIButtonTransition(Action? onClick) : Button(onClick)
{
    private const float PressedScale = 0.9f;
    private const float HoveredScale = 1.03f;
    private const float Seconds = 0.2f;

    private Sequence? transition;

    protected override void OnStateChanged()
    {
        var target = IsPressed ? PressedScale : IsHovered ? HoveredScale : 1;
        transition?.Kill();
        transition = Sequence().Value(Squeeze, target, Seconds, scale => Squeeze = scale);
    }
}
