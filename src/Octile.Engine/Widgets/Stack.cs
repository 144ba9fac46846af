namespace Octile.Engine;

/// <summary>
/// Lines up its active children, centred across the line, and is as large as they are. It owns their positions:
/// to move one by a tween, wrap it in a node of the same size.
/// </summary>
public class Stack(Axis axis, float gap) : Node
{
    public float Gap { get; set; } = gap;

    public override Vector2 Size
    {
        get
        {
            var (length, breadth) = (-Gap, 0f);
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is { Active: true, Size: var size })
                {
                    length += Gap + (axis == Axis.Horizontal ? size.X : size.Y);
                    breadth = Math.Max(breadth, axis == Axis.Horizontal ? size.Y : size.X);
                }
            }

            length = Math.Max(length, 0);
            return axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length);
        }

        set => throw new InvalidOperationException("A stack takes its size from its children.");
    }

    protected internal override void Arrange()
    {
        var bounds = Bounds;
        var direction = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var cursor = bounds.Center - direction * bounds.Size / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, Bounds: var box } child)
            {
                child.Position = cursor + direction * box.Size / 2 - box.Center;
                cursor += direction * (box.Size + new Vector2(Gap));
            }
        }
    }
}
