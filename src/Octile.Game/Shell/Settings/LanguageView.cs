/*
 * Offers one toggle for each language, all in a shared group, and applies a choice through
 * LanguageManager as soon as a toggle turns on. Closing only runs the optional callback and
 * leaves; there is nothing to confirm.
 */
namespace Octile.Game;

/// <summary>The language picker. A choice takes effect at once, on this dialog too.</summary>
public sealed class LanguageView : DialogView
{
    private const float ChoiceWidth = 236;
    private const float ChoiceHeight = 84;

    private static readonly Rgba Color_Common = new(223, 246, 255);
    private static readonly Rgba Color_Selected = new(235, 220, 55);

    /// <summary>Each in its own language, in the order of <see cref="Language"/>.</summary>
    private static readonly string[] Names =
        ["English", "Español", "Português", "日本語", "Deutsch", "한국어", "Русский", "Français"];

    private readonly List<Toggle> toggles = [];
    /// <summary>
    /// Stays null when the view is shown without the Open overload below, as the settings dialog
    /// does.
    /// </summary>
    private Action? actionAfterClose;

    public LanguageView()
        : base(UIType.LanguageView, LanguageKey.WORD_LANGUAGE)
    {
        Body.Gap = 18;
        Body.Add(Kit.Slot(0, 24));
        // The position in Names is cast to Language, so a name put in the middle without a
        // matching enum change would shift those after it. Eight names in pairs make four rows.
        Body.Add(Names.Select((name, index) => Choice((Language)index, name)).Chunk(2).Select(pair => Kit.Row(18, pair)));
    }

    public void Open(Action? afterClose)
    {
        actionAfterClose = afterClose;
        Open();
    }

    public override void Close()
    {
        actionAfterClose?.Invoke();
        SoundManager.PlayClick();
        base.Close();
    }

    private static void OnToggleChange(Language language, bool isOn)
    {
        // A toggle that turns off reports here too and must not set its language.
        if (isOn)
        {
            LanguageManager.SetLanguage(language);
            SoundManager.PlayClick();
        }
    }

    private Toggle Choice(Language language, string name)
    {
        var well = Kit.Well(ChoiceWidth, ChoiceHeight);
        var label = Kit.Label(name, 34, ChoiceWidth - 30);
        var tick = Kit.Icon(Art.GreenTick, 44).At(Anchors.TopRight, -12, -10);
        var toggle = new Toggle(toggles) { Size = well.Size, IsOn = language == LocalData.CurLanguage };
        // IsOn was set before the handlers were attached, so the first look is painted by hand,
        // and building the dialog neither sets a language nor clicks.
        Show(toggle.IsOn);
        toggle.Changed += Show;
        toggle.Changed += isOn => OnToggleChange(language, isOn);
        return toggle.With(well, label, tick).Named($"{language}");

        void Show(bool isOn)
        {
            label.Style = label.Style with { Color = isOn ? Color_Selected : Color_Common };
            well.Style = well.Style with { Rim = Color_Selected, RimWidth = isOn ? 3 : 0 };
            tick.Active = isOn;
        }
    }
}
