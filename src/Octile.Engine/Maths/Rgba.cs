/*
 * Holds a colour in four bytes, with conversions from packed numbers and to Skia's type. Lighter
 * and Darker are blends towards white or black that borrow this colour's alpha, so only the other
 * channels move.
 */
using SkiaSharp;

namespace Octile.Engine;

/// <summary>A colour. A number such as <c>0x4486FF</c> converts to an opaque one.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static readonly Rgba White = 0xFFFFFF;
    public static readonly Rgba Black = 0x000000;
    public static readonly Rgba Clear = default;

    /// <summary>
    /// The casts keep the lowest 24 bits: 0x4486FF gives 68, 134 and 255.
    /// </summary>
    public static implicit operator Rgba(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator SKColor(Rgba color) => new(color.R, color.G, color.B, color.A);

    public static Rgba Lerp(Rgba from, Rgba to, float share)
    {
        return new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        // The clamp matters when share lies outside 0 to 1: from 0 to 255 at 1.2 gives 306, kept
        // at 255.
        byte Mix(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, share)), 0, byte.MaxValue);
    }

    /// <summary>
    /// Replaces the alpha instead of multiplying it.
    /// </summary>
    public Rgba WithAlpha(float alpha) => this with { A = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * byte.MaxValue) };

    public Rgba Lighter(float share) => Lerp(this, White with { A = A }, share);

    public Rgba Darker(float share) => Lerp(this, Black with { A = A }, share);
}
