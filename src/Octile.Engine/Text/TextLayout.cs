namespace Octile.Engine;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed record TextLayout(IReadOnlyList<string> Lines, float FontSize, float LinePitch, Vector2 Size)
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    /// <param name="box">Without a height the text never wraps; without a width it never shrinks.</param>
    public static TextLayout Fit(string text, FontStack font, TextStyle style, Vector2 box)
    {
        var paragraphs = text.Split('\n');
        if (box.Y <= 0)
        {
            var natural = Of(paragraphs, style.Size);
            return box.X > 0 && natural.Size.X > box.X ? Of(paragraphs, style.Size * box.X / natural.Size.X) : natural;
        }

        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var layout = Of([.. paragraphs.SelectMany(p => LineBreaker.Wrap(p, font, size, box.X))], size);
            if ((layout.Size.X <= box.X && layout.Size.Y <= box.Y) || size < SmallestSize)
            {
                return layout;
            }
        }

        TextLayout Of(string[] lines, float size)
        {
            var pitch = size * LineHeight * style.LineSpacing;
            var width = lines.Max(line => font.Measure(line, size));
            return new(lines, size, pitch, new(width, size * LineHeight + pitch * (lines.Length - 1)));
        }
    }
}
