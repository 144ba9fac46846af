/*
 * Builds the whole screen in its constructor: a dimmed backdrop with a tap area, a card and text
 * for each step, an arrow from the second step on, and a prompt. Delays stagger the entrances, and
 * the prompt's sequence ends by setting canClose, which the tap handler checks. Close then runs
 * the action given to SetCloseAction, if there is one.
 */
namespace Octile.Game;

/// <summary>An event's rules in three illustrated steps. Once all have appeared, a tap anywhere closes it.</summary>
public abstract class EventTipView : BaseView
{
    public const float PictureWidth = 360;
    public const float PictureHeight = 170;

    private const float Zigzag = 110;

    private Action? closeAction;
    private bool canClose;

    /// <param name="steps">Three pictures that fit the picture size, each with the key of its text.</param>
    protected EventTipView(UIType type, Theme theme, params ReadOnlySpan<(Node Picture, string Text)> steps)
        : base(type)
    {
        Add(Kit.Dim(0.9f), new Empty4Raycast(OnClickClose).Named("close"));
        Add(Kit.Title(LanguageKey.WORD_HOW_TO_PLAY).At(0, 550).PopIn(0, 0.4f));
        foreach (var (index, (picture, text)) in steps.ToArray().Index())
        {
            var side = index % 2 == 0 ? -1 : 1;
            // The steps zigzag downwards: (-110, 380), (110, 75) and (-110, -230).
            var place = new Vector2(side * Zigzag, 380 - index * 305);
            var (delay, seconds) = (index * 0.2f, index == 0 ? 0.4f : 0.6f);
            Add(Appearing(Kit.Card(PictureWidth, PictureHeight, theme).With(picture).At(place), delay, seconds));
            Add(Kit.Paragraph(text, 440, 76).At(place.X, place.Y - 142).PopIn(delay + 0.2f, seconds));
            if (index > 0)
            {
                var arrow = new Image("framework/curved-arrow") { ScaleXY = new(side, 1) };
                Add(Appearing(new Node().With(arrow).At(side * 190, place.Y + 215), delay, 0.4f));
            }
        }

        var prompt = Add(Kit.Text(LanguageKey.WORD_TAP_CONTINUE, 36, 600).At(0, -480).PopIn(0.5f, 0.5f));
        // Taps count from 0.9 + 0.5 = 1.4 s on; the third step's text has finished by then, at 0.4
        // + 0.2 + 0.6 = 1.2 s.
        prompt.Faded(0).Sequence().Wait(0.9f).FadeTo(1, 0.5f).Then(() => canClose = true);
    }

    public void SetCloseAction(Action action) => closeAction = action;

    public override void Close()
    {
        base.Close();
        closeAction?.Invoke();
    }

    private static Node Appearing(Node node, float delay, float seconds)
    {
        node.Faded(0).Sequence().Wait(delay).FadeTo(1, seconds);
        return node.PopIn(delay, seconds);
    }

    private void OnClickClose()
    {
        if (canClose)
        {
            SoundManager.PlayClick();
            Close();
        }
    }
}
