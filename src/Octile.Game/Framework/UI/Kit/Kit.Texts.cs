namespace Octile.Game;

// Outlined texts. Those made from a key follow the language; every one shrinks to the width it is given.
public static partial class Kit
{
    public const float ParagraphWidth = 480;

    /// <summary>White with an outline.</summary>
    public static TextStyle Style(float size, Rgba? outline = null) => new(size) { Outline = outline ?? Ink };

    /// <summary>A tone's gradient inside its dark outline.</summary>
    public static TextStyle Style(float size, Tone tone) =>
        new(size) { Gradient = new(tone.Top, tone.Bottom, Whole: true), Outline = tone.Dark };

    public static TextStyle GoldStyle(float size) => Style(size, Tone.Gold);

    /// <summary>A number, a name or any other text that is not looked up.</summary>
    public static Label Label(string text, float size, float maxWidth = 0, Rgba? outline = null) =>
        new(text, Style(size, outline)) { MaxWidth = maxWidth };

    /// <summary>One line from the language table.</summary>
    public static LanguageStr Text(string key, float size, float maxWidth, Rgba? outline = null) =>
        new(key, Style(size, outline)) { MaxWidth = maxWidth };

    /// <summary>A golden headline.</summary>
    public static LanguageStr Title(string key, float size = 64, float maxWidth = 620) =>
        new(key, GoldStyle(size)) { MaxWidth = maxWidth };

    /// <summary>A text that wraps.</summary>
    public static LanguageStr Paragraph(
        string key, float width = ParagraphWidth, float maxHeight = 160, float size = 30, Rgba? outline = null) =>
        new(key, Style(size, outline) with { Color = SoftText }) { MaxWidth = width, MaxHeight = maxHeight };
}
