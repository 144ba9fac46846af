using SkiaSharp;

namespace Octile.Engine;

/// <summary>One SVG drawing. Its size is known at once; its shapes are read when it is first drawn.</summary>
public sealed class Picture : IDrawing
{
    private readonly Lazy<SKPicture> shapes;

    internal Picture(string name, Vector2 size, Func<SKPicture> load)
    {
        Name = name;
        Size = size;
        shapes = new(load);
    }

    public string Name { get; }

    /// <summary>The natural size in design units.</summary>
    public Vector2 Size { get; }

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(shapes.Value);

    internal void Load() => _ = shapes.Value;
}
