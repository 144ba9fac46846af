namespace Octile.Engine;

/// <summary>Lets a tree of nodes be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(n => n.Position = position);

        /// <summary>Places the node relative to a point of its parent's box.</summary>
        public T At(Vector2 anchor, float x, float y) => node.At(x, y).Set(n => n.Anchor = anchor);

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Scaled(float scale) => node.Set(n => n.Scale = scale);

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Hidden() => node.Set(n => n.Active = false);

        public T With(params IEnumerable<Node> children) => node.Set(n => n.Add(children));

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
