using SkiaSharp;

namespace Octile.Engine;

/// <summary>Something costly to draw, which is therefore drawn once per size. Equal drawings share their pixels.</summary>
internal interface IDrawing
{
    Vector2 Size { get; }

    /// <summary>Paints from the origin to <see cref="Size"/>, with y pointing down.</summary>
    void Paint(SKCanvas canvas);
}
