namespace Octile.Game;

// Green goes on, yellow costs gold, red closes. A button makes no sound: its handler chooses one.
public static partial class Kit
{
    public const float ButtonWidth = 400;
    public const float ButtonHeight = 92;

    /// <summary>A button named after the key of its caption.</summary>
    public static GlossyButton Button(
        Tone tone, string key, Action onClick, float width = ButtonWidth, float height = ButtonHeight, string? icon = null) =>
        new GlossyButton(tone, width, height, onClick).Fill(Caption(key), icon).Named(key);

    public static GlossyButton PriceButton(int gold, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        new GlossyButton(Tone.Yellow, width, height, onClick).Fill(Label($"{gold}", 1), Art.Coin).Named("price");

    /// <summary>A caption for a <see cref="GlossyButton"/>, which gives it its size and outline.</summary>
    public static LanguageStr Caption(string key) => Text(key, size: 1, maxWidth: 0);

    /// <summary>A square button named after its glyph's file, such as "gear".</summary>
    public static GlossyButton IconButton(Tone tone, string glyph, Action onClick, float side = 72) =>
        new GlossyButton(tone, side, MathF.Round(side * 0.94f), onClick)
            .With(Icon(glyph, side * 0.66f))
            .Named(Path.GetFileName(glyph));

    public static GlossyButton CloseButton(Action onClick) => IconButton(Tone.Red, Art.Close, onClick, side: 62);

    public static GlossyButton BackButton(Action onClick) => IconButton(Tone.Blue, Art.Back, onClick);

    public static GlossyButton InfoButton(Action onClick) => IconButton(Tone.Blue, Art.Info, onClick);

    /// <summary>Makes any node a button that gives under the pointer.</summary>
    public static UIButtonTransition Pressable(Node face, Action onClick) =>
        new UIButtonTransition(onClick) { Size = face.Size }.With(face);
}
