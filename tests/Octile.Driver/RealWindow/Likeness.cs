using SkiaSharp;

namespace Octile.Driver;

/// <summary>Measures how a picture of the real window compares with one that the headless game drew.</summary>
public static class Likeness
{
    /// <summary>The mean difference of the two pictures' channels, from 0 for equal to 255, at the reference's size.</summary>
    public static double Distance(SKBitmap seen, SKImage reference)
    {
        using var sized = Resized(seen, reference.Width, reference.Height);
        using var expected = SKBitmap.FromImage(reference);
        long sum = 0;
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (sized.GetPixel(x, y), expected.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return sum / (3.0 * expected.Width * expected.Height);
    }

    /// <summary>
    /// The mean square of the brightness step between neighbouring pixels. Art and text drawn at a window's own size
    /// have crisp edges, steps at once; a smaller picture blown up to that size takes them in halves, and scores below.
    /// </summary>
    public static double Crispness(SKBitmap picture)
    {
        double sum = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 1; x < picture.Width; x++)
            {
                var step = Brightness(picture.GetPixel(x, y)) - Brightness(picture.GetPixel(x - 1, y));
                sum += step * step;
            }
        }

        return sum / (picture.Height * (picture.Width - 1));
    }

    /// <summary>A picture scaled smoothly to a size.</summary>
    public static SKBitmap Resized(SKBitmap picture, int width, int height) =>
        picture.Resize(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear))
        ?? throw new InvalidOperationException("The picture cannot be scaled.");

    private static double Brightness(SKColor pixel) => 0.3 * pixel.Red + 0.59 * pixel.Green + 0.11 * pixel.Blue;
}
