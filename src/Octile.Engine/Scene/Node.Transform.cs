namespace Octile.Engine;

// Where a node is and how it looks as a whole. Its pivot is the origin of its children's space; y points up.
public partial class Node
{
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public virtual Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of its own box that the node stands on and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The point of the parent's box that <see cref="Position"/> counts from; its pivot when unset.</summary>
    public Vector2? Anchor { get; set; }

    public Vector2 ScaleXY { get; set; } = Vector2.One;

    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new(value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the node and everything below it without colour.</summary>
    public bool Grey { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Above 0, the node is drawn in front of the rest of its layer, higher orders last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A sorting order below this node never lifts anything out of it.</summary>
    public bool IsLayer { get; init; }

    /// <summary>The node's box in its own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    /// <summary>A second scale for feedback such as a pressed button, which leaves <see cref="Scale"/> alone.</summary>
    protected float Squeeze { get; set; } = 1;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = ScaleXY * Squeeze;
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var place = Position + AnchorOffset;
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, place.X, place.Y);
        }
    }

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorOffset =>
        Anchor is { } anchor && Parent is { } parent ? (anchor - parent.Pivot) * parent.Size : Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Where another node stands, in this node's space.</summary>
    public Vector2 PositionOf(Node other) => ToLocal(other.WorldPosition);

    /// <summary>Places the children. Runs when one is added and before the node is drawn or touched.</summary>
    protected internal virtual void Arrange() { }
}
