using SkiaSharp;

namespace Octile.Engine;

/// <summary>The way a <see cref="GradientFont"/> runs from its first colour to its second.</summary>
public enum GradientType
{
    TopToDown,
    DownToTop,
    LeftToRight,
    RightToLeft,
    LeftSlope,
    RightSlope,
}

/// <summary>Two colours that blend across every letter, or across the whole text.</summary>
public sealed record GradientFont(Rgba OneColor, Rgba TwoColor, GradientType Type = default, bool Whole = false)
{
    internal SKShader Across(SKRect box)
    {
        var slope = (box.Width + box.Height) / 2;
        (SKPoint From, SKPoint Way) line = Type switch
        {
            GradientType.TopToDown => (new(0, box.Top), new(0, box.Height)),
            GradientType.DownToTop => (new(0, box.Bottom), new(0, -box.Height)),
            GradientType.LeftToRight => (new(box.Left, 0), new(box.Width, 0)),
            GradientType.RightToLeft => (new(box.Right, 0), new(-box.Width, 0)),
            GradientType.LeftSlope => (new(box.Left, box.Top), new(slope, slope)),
            _ => (new SKPoint(box.Right, box.Top), new SKPoint(-slope, slope)),
        };
        SKColor[] colors = [OneColor, TwoColor];
        return SKShader.CreateLinearGradient(line.From, line.From + line.Way, colors, SKShaderTileMode.Clamp);
    }
}
