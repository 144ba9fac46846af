using SkiaSharp;

namespace Octile.Engine;

/// <summary>A node's memory of the pixels it drew last.</summary>
internal readonly record struct RasterSlot(IDrawing? Drawing, Raster? Raster);

/// <summary>One drawing at one size in pixels.</summary>
internal sealed class Raster : IDisposable
{
    private readonly int width;
    private readonly int height;

    public Raster(IDrawing drawing, int width, int height)
    {
        (this.width, this.height) = (width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / drawing.Size.X, height / drawing.Size.Y);
        drawing.Paint(surface.Canvas);
        Image = surface.Snapshot();
    }

    public SKImage? Image { get; private set; }

    public long Bytes => 4L * width * height;

    public long LastFrame { get; set; }

    public bool Fits(int wantedWidth, int wantedHeight) =>
        Image is not null && width == wantedWidth && height == wantedHeight;

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
