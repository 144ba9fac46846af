/*
 * Turns a text into glyph paths on a canvas. The layout is fitted once, at construction; Paint
 * places the glyphs in em units, scales the canvas to match, then lays shadow, outline and fill
 * over one another. Size adds the margin on both sides and Paint shifts by it once, so the two
 * must agree.
 */
using SkiaSharp;

namespace Octile.Engine;

/// <summary>A laid-out text with its shadow, outline and fill.</summary>
/// <param name="Align">0 sets the lines flush left, 0.5 centres them, 1 sets them flush right.</param>
internal sealed record TextDrawing(string Text, FontStack Font, TextStyle Style, Vector2 Box, float Align) : IDrawing
{
    /// <summary>How far below a line's top its baseline lies, so that capitals sit in its middle.</summary>
    private const float Baseline = 0.95f;

    /// <summary>Room for accents and tails, as a share of the size.</summary>
    private const float Overhang = 0.12f;

    public TextLayout Layout { get; } = TextLayout.Fit(Text, Font, Style, Box);

    /// <summary>
    /// At font size 50, outline 0.1 and drop 0.05 this is 50 * 0.27 = 13.5, rounded up to 14.
    /// </summary>
    public float Margin => MathF.Ceiling(Layout.FontSize * (Overhang + Style.OutlineWidth + Style.ShadowDrop));

    public Vector2 Size => Layout.Size + new Vector2(2 * Margin);

    /// <summary>
    /// Layout is left out, as it follows from these inputs.
    /// </summary>
    public bool Equals(TextDrawing? other) =>
        other is not null && (Text, Font, Style, Box, Align) == (other.Text, other.Font, other.Style, other.Box, other.Align);

    public override int GetHashCode() => HashCode.Combine(Text, Style);

    public void Paint(SKCanvas canvas)
    {
        var scale = Layout.FontSize / FontStack.Em;
        var glyphs = PlaceGlyphs(scale);
        canvas.Translate(Margin, Margin);
        canvas.Scale(scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Outline.A > 0)
        {
            paint.Color = Style.Outline;
            paint.Style = SKPaintStyle.StrokeAndFill;
            // Half of a stroke falls inside the path, hence the doubling.
            paint.StrokeWidth = 2 * Style.OutlineWidth * FontStack.Em;
            // All shadows come first, so none darkens a neighbour's outline.
            glyphs.ForEach(g => Draw(g.Glyph, g.Place + new SKPoint(0, Style.ShadowDrop * FontStack.Em)));
            glyphs.ForEach(g => Draw(g.Glyph, g.Place));
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = Style.Gradient is null ? Style.Color : Rgba.White;
        // The default empty box keeps Aggregate from throwing when no glyph has a shape.
        var whole = glyphs.Select(g => Moved(g.Glyph.Bounds, g.Place)).DefaultIfEmpty().Aggregate(SKRect.Union);
        foreach (var (glyph, place) in glyphs)
        {
            // Draw moves the canvas to the glyph, so the whole box is moved back by the same
            // distance.
            using var shader = Style.Gradient?.Across(Style.Gradient.Whole ? Moved(whole, SKPoint.Empty - place) : glyph.Bounds);
            paint.Shader = shader;
            Draw(glyph, place);
        }

        void Draw(Glyph glyph, SKPoint place)
        {
            canvas.Save();
            canvas.Translate(place);
            canvas.DrawPath(glyph.Outline!, paint);
            canvas.Restore();
        }
    }

    private static SKRect Moved(SKRect box, SKPoint way) => SKRect.Create(box.Location + way, box.Size);

    private List<(Glyph Glyph, SKPoint Place)> PlaceGlyphs(float scale)
    {
        List<(Glyph, SKPoint)> placed = [];
        foreach (var (row, line) in Layout.Lines.Index())
        {
            // Dividing by the scale gives em units: 40 spare, centred at scale 0.5, gives 40,
            // drawn as 20.
            var x = (Layout.Size.X - Font.Measure(line, Layout.FontSize)) * Align / scale;
            var y = row * Layout.LinePitch / scale + Baseline * FontStack.Em;
            foreach (var glyph in line.EnumerateRunes().Select(Font.Get))
            {
                // Shapeless glyphs only advance, so Draw can rely on an outline.
                if (!glyph.Bounds.IsEmpty)
                {
                    placed.Add((glyph, new(x, y)));
                }

                x += glyph.Advance;
            }
        }

        return placed;
    }
}
