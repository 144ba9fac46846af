/*
 * Lays pictures out row by row in equal cells, each scaled to fit with its caption beneath, and
 * writes the sheet as a PNG. The caller keeps ownership of the images.
 */
using SkiaSharp;

namespace Octile.Tools;

/// <summary>A grid of captioned pictures in one PNG file.</summary>
public static class ContactSheet
{
    private const int Gap = 10;
    private const int CaptionHeight = 22;

    public static void Save(string file, IReadOnlyList<(string Caption, SKImage Image)> items, SKSizeI cell, int columns)
    {
        // Fewer items than columns narrow the sheet. The list must not be empty, or the next line
        // divides by zero. Rows round up: 12 items in 5 columns give (12 + 4) / 5 = 3.
        columns = Math.Min(columns, items.Count);
        var rows = (items.Count + columns - 1) / columns;
        // The step from one cell to the next; the surface adds one more gap to close the right and
        // bottom edges.
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + Gap + CaptionHeight);
        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch.Width + Gap, rows * pitch.Height + Gap));
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2B, 0x36, 0x8C));
        foreach (var (index, (caption, image)) in items.Index())
        {
            var corner = new SKPoint(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height);
            var box = SKRect.Create(corner, cell);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, box.AspectFit(image.Info.Size), sampling);
            canvas.DrawText(caption, box.MidX, box.Bottom + 17, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        SavePng(sheet, file);
    }

    public static void SavePng(SKImage image, string file)
    {
        // The full path is taken first so that a bare file name also yields a folder; missing
        // folders are created.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
