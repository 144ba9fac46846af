/*
 * Paints the picture that Box stretches sideways, from the back to the front: shadow, lip,
 * gradient face, gloss and rim. Size and Paint share the same margin, which leaves room around the
 * face for the rim.
 */
using SkiaSharp;

namespace Octile.Engine;

/// <summary>The two ends of a <see cref="Box"/> and a sliver of its middle, which is stretched to any width.</summary>
internal sealed record BoxDrawing(BoxStyle Style, float Height, float Radius) : IDrawing
{
    private const float Middle = 6;
    private const float LargestGlossInset = 10;
    private const float LargestGlossHeight = 34;

    /// <summary>
    /// With RimWidth 2 and Radius 12 the margin is 3 and an end is 16 wide, so the corner lies
    /// wholly in the unstretched part.
    /// </summary>
    public float EndWidth => Margin + Radius + 1;

    public Vector2 Size => new(2 * EndWidth + Middle, Height + 2 * Margin + Style.LipHeight + Style.ShadowDrop);

    private float Margin => MarginOf(Style);

    public static float MarginOf(BoxStyle style) => MathF.Ceiling(style.RimWidth) + 1;

    public void Paint(SKCanvas canvas)
    {
        var face = SKRect.Create(Margin, Margin, Size.X - 2 * Margin, Height);
        using var paint = new SKPaint { IsAntialias = true };
        PaintBelow(Style.Shadow, Style.LipHeight + Style.ShadowDrop);
        PaintBelow(Style.Lip, Style.LipHeight);

        SKColor[] colors = [Style.Top, Style.Bottom];
        using var gradient =
            SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), colors, SKShaderTileMode.Clamp);
        // The paint's opacity also applies to its shader, so the lip's colour must not linger
        // here.
        paint.Color = Rgba.White;
        paint.Shader = gradient;
        canvas.DrawRoundRect(face, Radius, Radius, paint);
        // A shader left in place would override the plain colours that follow.
        paint.Shader = null;

        var inset = Math.Min(LargestGlossInset, Radius * 0.45f);
        var glossHeight = Math.Min(LargestGlossHeight, Height * 0.3f);
        var glossTop = face.Top + Math.Min(Height * 0.08f, LargestGlossInset);
        var glossRadius = Math.Min(Radius - inset, glossHeight / 2);
        var gloss = new SKRect(face.Left + inset, glossTop, face.Right - inset, glossTop + glossHeight);
        paint.Color = Rgba.White.WithAlpha(Style.Gloss);
        canvas.DrawRoundRect(gloss, Radius - inset, glossRadius, paint);

        // Without this check a RimWidth of 0 would still draw a stroke 1 wide.
        if (Style.RimWidth > 0)
        {
            // The rim reaches a little under the face's edge, so that no seam shows between them.
            var outset = (Style.RimWidth - 1) / 2;
            // A RimWidth of 4 gives a stroke 5 wide, centred 1.5 outside the face: from 1 inside
            // to 4 outside.
            paint.Color = Style.Rim;
            paint.IsStroke = true;
            paint.StrokeWidth = Style.RimWidth + 1;
            canvas.DrawRoundRect(SKRect.Inflate(face, outset, outset), Radius + outset, Radius + outset, paint);
        }

        void PaintBelow(Rgba color, float drop)
        {
            var shape = SKRect.Inflate(face, Style.RimWidth, Style.RimWidth);
            // The top drops by at most half the height, so even a long drop leaves no gap below
            // the face.
            shape.Top += Math.Min(drop, Height / 2);
            shape.Bottom += drop;
            paint.Color = color;
            canvas.DrawRoundRect(shape, Radius + Style.RimWidth, Radius + Style.RimWidth, paint);
        }
    }
}
