using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Octile.Engine;

/// <summary>Fonts in order of preference: each character comes from the first that has it, else from the system.</summary>
public sealed class FontStack
{
    internal const float Em = 100;

    private readonly Lock loading = new();
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly Lazy<SKTypeface?>[] faces;

    /// <summary>A file that is missing is left out; none is opened before a character needs it.</summary>
    public FontStack(params IEnumerable<string> files) =>
        faces = [.. files.Where(File.Exists).Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file)))];

    /// <summary>The width of one line of text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += Get(rune).Advance;
        }

        return width * size / Em;
    }

    public bool CanShow(Rune rune) => Get(rune).Found;

    internal Glyph Get(Rune rune) => glyphs.GetOrAdd(rune.Value, static (code, stack) => stack.Load(code), this);

    private Glyph Load(int code)
    {
        lock (loading)
        {
            return faces.Select(face => Read(face.Value, code)).FirstOrDefault(glyph => glyph is not null)
                ?? Read(SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, code), code)
                ?? new Glyph(null, SKRect.Empty, Em / 2, Found: false);
        }
    }

    private static Glyph? Read(SKTypeface? face, int code)
    {
        if (face is null)
        {
            return null;
        }

        using var font = new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var id = font.GetGlyph(code);
        var outline = id == 0 ? null : font.GetGlyphPath(id);

        // Some fonts list characters for which they have no shape.
        var usable = id != 0 && (outline is { IsEmpty: false } || Rune.IsWhiteSpace(new(code)));
        return usable ? new(outline, outline?.Bounds ?? SKRect.Empty, font.MeasureText([id]), Found: true) : null;
    }
}
