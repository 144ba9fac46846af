namespace Octile.Engine;

/// <summary>A track whose fill shows a share from 0 to 1, growing rightwards or upwards.</summary>
public class Slider : Node
{
    private readonly Axis axis;
    private readonly Vector2 fullSize;

    /// <param name="fill">At its full size.</param>
    public Slider(Node track, Box fill, Axis axis = Axis.Horizontal)
    {
        this.axis = axis;
        fullSize = fill.Size;
        Size = track.Size;
        Fill = fill.Pivoted(axis == Axis.Horizontal ? Anchors.Left : Anchors.Bottom);
        Fill.Position = (Fill.Pivot - Anchors.Center) * fullSize;
        Add(track, fill);
        Value = 0;
    }

    public Box Fill { get; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

            // A fill shorter than it is thick would lose its round ends.
            var shortest = new Vector2(Math.Min(fullSize.X, fullSize.Y));
            var size = Vector2.Lerp(shortest, fullSize, field);
            Fill.Size = axis == Axis.Horizontal ? size : size with { Y = MathF.Round(size.Y) };
            Fill.Active = field > 0;
        }
    }

    /// <summary>Glides to a value, in place of any glide under way.</summary>
    public Sequence GlideTo(float value, float seconds, Ease ease = default)
    {
        KillTweens();
        return Sequence().Value(Value, value, seconds, share => Value = share, ease);
    }
}
