namespace Octile.Game;

/// <summary>Dims the screen except for a hole, through which the pointer still reaches what lies below.</summary>
public sealed class Spotlight : Node
{
    private const float Shade = 0.72f;

    private readonly Solid[] sides =
        [.. Enumerable.Range(0, 4).Select(_ => new Solid(0x04102E) { Alpha = Shade, ReceivesPointer = true })];
    private readonly Box rim = new(new BoxStyle(Rgba.White.WithAlpha(0), 18) { Rim = 0x9FF3FF, RimWidth = 5 }, 10, 10);

    public Spotlight()
    {
        Size = Stage.Size;
        Add(sides);
        Add(rim);
        Cover(null);
    }

    /// <summary>A hole of this box, in the spotlight's space, or none.</summary>
    public void Cover(Rect? hole)
    {
        var half = Size / 2;
        var (low, high) = hole is { } box ? (box.Min, box.Max) : (Vector2.Zero, Vector2.Zero);
        Place(sides[0], new(-half.X, high.Y), half);
        Place(sides[1], -half, new(half.X, low.Y));
        Place(sides[2], new(-half.X, low.Y), new(low.X, high.Y));
        Place(sides[3], new(high.X, low.Y), new(half.X, high.Y));
        rim.Active = hole is not null;
        rim.Size = high - low + new Vector2(10);
        rim.Position = (low + high) / 2;
    }

    private static void Place(Solid side, Vector2 from, Vector2 to)
    {
        side.Size = Vector2.Max(to - from, Vector2.Zero);
        side.Position = (from + to) / 2;
        side.Active = side.Size.X > 0 && side.Size.Y > 0;
    }
}
