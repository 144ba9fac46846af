using SkiaSharp;

namespace Octile.Engine;

/// <summary>A node's memory of the pixels it drew last.</summary>
internal readonly record struct RasterSlot(IDrawing? Drawing, Raster? Raster);

/// <summary>One drawing at one size in pixels.</summary>
internal sealed class Raster : IDisposable
{
    private readonly int width;
    private readonly int height;

    /// <param name="gpu">The graphics context of the canvas it is drawn on, or null for a canvas in memory.</param>
    public Raster(IDrawing drawing, int width, int height, GRContext? gpu)
    {
        (this.width, this.height) = (width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / drawing.Size.X, height / drawing.Size.Y);
        drawing.Paint(surface.Canvas);
        var pixels = surface.Snapshot();

        // Drawn on the graphics card, the pixels would be kept twice: here and in the texture made of them.
        if (gpu is { IsAbandoned: false } && pixels.ToTextureImage(gpu, mipmapped: false, budgeted: true) is { } texture)
        {
            pixels.Dispose();
            pixels = texture;
        }

        Image = pixels;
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
