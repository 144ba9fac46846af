using SkiaSharp;

namespace Octile.Engine;

/// <summary>Puts one graphic after another on the canvas, with its place, clip, opacity and tint.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>Drawings up to this size get finer or coarser pixels when they are scaled a lot.</summary>
    private const float SmallDrawing = 360;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly RasterCache rasters = new();
    private readonly ColorFilters filters = new();
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 worldToPixels;
    private Matrix3x2 toPixels;
    private PlacedNode item;
    private Rect? clip;
    private float pixelScale;

    public void Begin(SKCanvas target, Vector2 screen, float scale, bool clear)
    {
        if (!ReferenceEquals(target, canvas))
        {
            rasters.Use(target.Context as GRContext);
        }

        canvas = target;
        pixelScale = scale;
        var corner = canvas.TotalMatrix;
        worldToPixels = new(scale, 0, 0, -scale, corner.TransX + screen.X / 2 * scale, corner.TransY + screen.Y / 2 * scale);
        clip = null;
        canvas.Save();
        if (clear)
        {
            Clip(Rect.Around(Vector2.Zero, screen));
            canvas.Clear(SKColors.Black);
        }
    }

    public void Draw(in PlacedNode placed)
    {
        var graphic = (Graphic)placed.Node;
        item = placed;
        Clip(placed.Clip);
        paint.ColorFilter = filters.Get(graphic.Tint, placed.Grey);
        paint.BlendMode = graphic.Additive ? SKBlendMode.Plus
            : graphic.Opaque && placed.Alpha >= 1 ? SKBlendMode.Src
            : SKBlendMode.SrcOver;
        Within(Matrix3x2.Identity, 1);
        graphic.Draw(this);
    }

    public void End()
    {
        canvas.Restore();
        rasters.EndFrame();
    }

    /// <summary>What is drawn next has a place and an opacity of its own inside the graphic.</summary>
    public void Within(in Matrix3x2 place, float alpha)
    {
        toPixels = place * item.Matrix * worldToPixels;
        paint.Color = Rgba.White.WithAlpha(item.Alpha * alpha);
    }

    public void Fill(Rect box, Rgba color)
    {
        paint.Color = color.WithAlpha(item.Alpha * color.A / byte.MaxValue);
        canvas.DrawRect(Enter(box, Vector2.One), paint);
    }

    /// <summary>Stretches a drawing over a box.</summary>
    /// <param name="crisp">Unless it is scaled or turned, it is moved onto whole pixels.</param>
    public void Draw(IDrawing drawing, Rect box, ref RasterSlot slot, bool crisp) =>
        Draw(drawing, box, box.Size * Detail(box.Size), ref slot, crisp);

    /// <param name="resolution">The size whose pixels are used, whatever the box and the scale.</param>
    public void Draw(IDrawing drawing, Rect box, Vector2 resolution, ref RasterSlot slot, bool crisp)
    {
        var (width, height) = Pixels(resolution);
        var image = rasters.Get(drawing, width, height, ref slot);
        if (crisp && IsUnscaled())
        {
            canvas.DrawImage(image, EnterPixels(box, width, height), Exact, paint);
        }
        else
        {
            canvas.DrawImage(image, Enter(box, Vector2.One), Smooth, paint);
        }
    }

    /// <summary>Stretches only the middle of a drawing over a box; a border of 0 stretches that axis whole.</summary>
    public void DrawSliced(IDrawing drawing, Rect box, Vector2 border, ref RasterSlot slot)
    {
        var (width, height) = Pixels(drawing.Size);
        var image = rasters.Get(drawing, width, height, ref slot);
        var density = new Vector2(width, height) / drawing.Size;
        var (left, top) = ((int)(border.X * density.X), (int)(border.Y * density.Y));
        var middle = new SKRectI(left, top, width - left, height - top);
        var (boxWidth, boxHeight) = Pixels(box.Size);
        var target = IsUnscaled() ? EnterPixels(box, boxWidth, boxHeight) : Enter(box, density);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
        rasters.Dispose();
    }

    private (int Width, int Height) Pixels(Vector2 size) =>
        (Math.Max(1, (int)MathF.Round(size.X * pixelScale)), Math.Max(1, (int)MathF.Round(size.Y * pixelScale)));

    private bool IsUnscaled() => toPixels is { M12: 0, M21: 0 }
        && Math.Abs(toPixels.M11 - pixelScale) < 1e-4f
        && Math.Abs(toPixels.M22 + pixelScale) < 1e-4f;

    private float Detail(Vector2 size)
    {
        var across = Math.Max(double.Hypot(toPixels.M11, toPixels.M12), double.Hypot(toPixels.M21, toPixels.M22));
        return Math.Max(size.X, size.Y) > SmallDrawing ? 1 : (across / pixelScale) switch
        {
            < 0.55 => 0.5f,
            > 1.25 => 2,
            _ => 1,
        };
    }

    /// <summary>Gives the canvas a y-down space with its origin at the box's top left corner.</summary>
    private SKRect Enter(Rect box, Vector2 density)
    {
        var m = new Matrix3x2(1 / density.X, 0, 0, -1 / density.Y, box.Min.X, box.Max.Y) * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return SKRect.Create(box.Size.X * density.X, box.Size.Y * density.Y);
    }

    private SKRect EnterPixels(Rect box, int width, int height)
    {
        var corner = Vector2.Transform(new(box.Min.X, box.Max.Y), toPixels);
        canvas.ResetMatrix();
        return SKRect.Create(MathF.Round(corner.X), MathF.Round(corner.Y), width, height);
    }

    private void Clip(Rect box)
    {
        if (clip == box)
        {
            return;
        }

        clip = box;
        var pixels = box.Transformed(worldToPixels);
        canvas.Restore();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }
}
