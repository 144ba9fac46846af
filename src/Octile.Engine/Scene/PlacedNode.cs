/*
 * Carries matrix, clip, opacity, grey and touchability down the tree: Place derives a child's
 * values from its parent's, so a parent must be placed first.
 */
namespace Octile.Engine;

/// <summary>A live node with what it inherits from its ancestors worked out.</summary>
public readonly record struct PlacedNode(Node Node, Matrix3x2 Matrix, Rect Clip, float Alpha, bool Grey, bool Touchable)
{
    public Rect WorldBounds => Node.Bounds.Transformed(Matrix);

    /// <summary>
    /// A matrix without an inverse, as at scale 0, contains no point.
    /// </summary>
    public bool Contains(Vector2 point) => Clip.Contains(point)
        && Matrix3x2.Invert(Matrix, out var inverse)
        && Node.Bounds.Contains(Vector2.Transform(point, inverse));

    internal PlacedNode Place(Node child) => new(
        child,
        child.LocalMatrix * Matrix,
        Node.ClipsChildren ? Clip.Intersect(WorldBounds) : Clip,
        Alpha * Math.Clamp(child.Alpha, 0, 1),
        Grey || child.Grey,
        Touchable && child.Touchable);
}
