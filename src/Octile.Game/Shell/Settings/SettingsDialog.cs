/*
 * Builds the rows common to both settings dialogs and handles their presses. The constructor adds
 * the shared rows first, and derived constructors append their own below them. Switches write
 * straight to LocalData, while the tiles open other views over this one. Derived classes choose
 * through LinksClick whether rating and links sound a click.
 */
namespace Octile.Game;

/// <summary>What the home screen's and the game's settings share: the switches, three buttons and the small print.</summary>
public abstract class SettingsDialog : DialogView
{
    protected const float RowWidth = 480;
    protected const float RowHeight = 72;

    protected SettingsDialog(UIType type)
        : base(type, LanguageKey.SETTING_TITLE)
    {
        Body.Gap = 24;
        Body.Add(
            Kit.Well(RowWidth, 168).With(Kit.Column(
                16,
                new SwitchRow("sound", LanguageKey.SETTING_SOUND, LocalData.SoundEnable, OnSound),
                new SwitchRow("music", LanguageKey.SETTING_MUSIC, LocalData.MusicEnable, OnMusic))),
            Kit.Row(
                12,
                Tile("globe", LanguageKey.WORD_LANGUAGE, OnClickLanguage),
                Tile("pencil", LanguageKey.SETTING_NAME, OnClickChangeName),
                Tile("star", LanguageKey.SETTING_RATE, OnRate)));
    }

    /// <summary>The rating button and the links make the click sound.</summary>
    protected abstract bool LinksClick { get; }

    public override void Close()
    {
        SoundManager.PlayClick();
        base.Close();
    }

    protected static string Glyph(string name) => $"shell/glyphs/{name}";

    /// <summary>An underlined text that can be pressed.</summary>
    protected static Button Link(string key, float width, Action onClick)
    {
        // The language key serves as both the text and the button's name.
        var text = Kit.Text(key, 22, width);
        text.Style = text.Style with { Color = Kit.SoftText };
        text.Add(new Underline().At(0, -15));
        // The slot is 40 high, which gives the small text a taller area to press.
        return Kit.Pressable(Kit.Slot(width, 40, text), onClick).Named(key);
    }

    /// <summary>The privacy policy, the terms and the version.</summary>
    protected Node SmallPrint()
    {
        var links = GameConfig.Settings.Links;
        // Called last by the derived constructors, because rows added in the base constructor
        // would stand above theirs.
        return Kit.Column(
            4,
            Kit.Row(
                Link(LanguageKey.SETTING_PRIVACY, 236, () => OpenLink(links.Privacy)),
                Link(LanguageKey.SETTING_TERMS, 236, () => OpenLink(links.Terms))),
            Kit.Label($"Ver:{GameSession.Current.Services.Device.AppVersion}", 20).Faded(0.7f));
    }

    private static GlossyButton Tile(string glyph, string key, Action onClick) =>
        new GlossyButton(Tone.Blue, 152, 112, onClick)
            .With(Kit.Icon(Glyph(glyph), 54).At(0, 18), Kit.Text(key, 25, 136, Tone.Blue.Dark).At(0, -31))
            .Named(key);

    private static void OnSound(bool on)
    {
        // Stored before the click is requested, so the click is asked for under the new setting.
        LocalData.SoundEnable = on;
        SoundManager.PlayClick();
    }

    private static void OnMusic(bool on)
    {
        LocalData.MusicEnable = on;
        SoundManager.PlayClick();
    }

    private static void OnClickLanguage()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<LanguageView>();
    }

    private static void OnClickChangeName()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<NameEditorView>();
    }

    private void OnRate()
    {
        ClickIfDue();
        // With isAuto false, closing the rating view does not bring up the game-over panel.
        UIManager.instance.ShowView<RateView>(view => view.ShowSelf(isAuto: false));
    }

    private void OpenLink(string url)
    {
        ClickIfDue();
        GameUitl.OpenLink(url);
    }

    /// <summary>
    /// LinksClick is read at the press rather than in the constructor, so the override is not
    /// called on a half-built object.
    /// </summary>
    private void ClickIfDue()
    {
        if (LinksClick)
        {
            SoundManager.PlayClick();
        }
    }

    private sealed class Underline() : Solid(Kit.SoftText.WithAlpha(0.6f))
    {
        /// <summary>
        /// The width is taken from the parent at each arrangement, so the line follows the text;
        /// without a parent it is 0.
        /// </summary>
        protected override void Arrange() => Size = new(Parent?.Width ?? 0, 2);
    }
}
