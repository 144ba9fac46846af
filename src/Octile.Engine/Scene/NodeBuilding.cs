namespace Octile.Engine;

/// <summary>Lets a tree of nodes be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        // These run in layouts and animations, every frame, so they set the value without a closure.
        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        /// <summary>Places the node relative to a point of its parent's box.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            node.Anchor = anchor;
            return node.At(x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = scale;
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T With(params IEnumerable<Node> children) => node.Set(n => n.Add(children));

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
