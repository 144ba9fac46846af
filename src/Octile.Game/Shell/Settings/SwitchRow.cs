/*
 * Draws a settings row whose icon, track, caption and knob follow one on/off value held by the
 * base class. The constructor lays out the parts, and ShowState redraws them from IsOn, once at
 * the start and again after each change.
 */
namespace Octile.Game;

/// <summary>An icon, a caption and a sliding on/off switch. The whole row can be pressed.</summary>
public sealed class SwitchRow : Toggle
{
    private const float SwitchX = 152;
    private const float KnobTravel = 38;

    private readonly Image icon = new Image().Fit(46).At(-192, 0);
    private readonly Box track = Kit.Pill(128, 52).At(SwitchX, 0);
    private readonly LanguageStr state = Kit.Text("", 22, 62);
    private readonly Box knob;
    private readonly string glyph;

    public SwitchRow(string glyph, string key, bool isOn, Action<bool> onChange)
    {
        this.glyph = glyph;
        Name = key;
        Size = new(440, 60);
        // Set before the knob is built, because KnobX reads it, and before onChange is subscribed,
        // so the starting value is not reported as a change.
        IsOn = isOn;
        var face = new BoxStyle(Rgba.White, 0xD5DEFA, Kit.Round) { Lip = Kit.Night.WithAlpha(0.4f), LipHeight = 3 };
        knob = new Box(face, 42, 42).At(KnobX, 1);
        Add(icon, Kit.Text(key, 32, 220).Pivoted(Anchors.Left).At(-152, 0), track.With(state, knob));
        ShowState();
        Changed += onChange;
        Changed += _ => ShowState();
    }

    private float KnobX => IsOn ? KnobTravel : -KnobTravel;

    private void ShowState()
    {
        var tone = IsOn ? Tone.Green : Tone.Grey;
        icon.Show($"shell/glyphs/{glyph}{(IsOn ? "" : "-off")}");
        track.Style = track.Style with { Top = tone.Bottom.Darker(0.15f), Bottom = tone.Bottom };
        // The word sits opposite the knob: on puts it at -38 * 0.55 = -20.9, off at 20.9.
        state.Show(IsOn ? LanguageKey.SETTING_TIP_ON : LanguageKey.SETTING_TIP_OFF).At(-KnobX * 0.55f, 0);
        state.Style = state.Style with { Outline = tone.Dark };
        knob.KillTweens();
        knob.Sequence().MoveXTo(KnobX, 0.15f);
    }
}
