namespace Octile.Game;

/// <summary>
/// Asks for the player's consent, over whatever scene is showing, and waits for one of its two answers. The form that
/// the player opened to change an answer also closes with the back key, leaving the answer as it was.
/// </summary>
public sealed class ConsentForm : Node
{
    private const float ButtonWidth = 248;
    private const float SecondsDeaf = 0.4f;

    private readonly bool dismissible;
    private readonly Action<bool?> answered;

    public ConsentForm(bool dismissible, Action<bool?> answered)
    {
        this.dismissible = dismissible;
        this.answered = answered;
        Size = Stage.Size;
        var body = Kit.Column(
            26,
            Kit.Well(516, 250).With(Kit.Glow(250).Faded(0.5f), Kit.Icon("ads/shield", 220).Breathing(1.04f, 1.2f)),
            Kit.Paragraph(LanguageKey.CONSENT_ASK, width: 516),
            Kit.Paragraph(LanguageKey.CONSENT_NOTE, width: 516, maxHeight: 100, size: 23),
            Kit.Row(
                Kit.Button(Tone.Blue, LanguageKey.CONSENT_DECLINE, () => Answer(granted: false), ButtonWidth),
                Kit.Button(Tone.Green, LanguageKey.CONSENT_ALLOW, () => Answer(granted: true), ButtonWidth)));
        var panel = Kit.Panel(DialogView.DefaultWidth, MathF.Round(body.Height) + 136).At(0, 25).With(
            body.At(0, -16),
            new Ribbon(LanguageKey.CONSENT_TITLE, Tone.Orange).At(Anchors.Top, 0, 0));
        Add(Kit.Dim(), panel.PopIn());

        // The form comes unasked, and a click that was meant for the game is no answer.
        panel.Touchable = false;
        After(SecondsDeaf, () => panel.Touchable = true);
    }

    protected override bool OnBackKey()
    {
        if (dismissible)
        {
            Answer(granted: null);
        }

        return true;
    }

    private void Answer(bool? granted)
    {
        SoundManager.PlayClick();
        Destroy();
        answered(granted);
    }
}
