/*
 * Each Open restarts the toast's rise from the middle, and the sequence ends by closing the view:
 * with a stay of 1.2 s that comes after 1.7 s.
 */
namespace Octile.Game;

/// <summary>The toast: a line that rises in the middle of the screen, stays a moment and goes.</summary>
public sealed class TipView : BaseView
{
    private const float Rise = 60;
    private const float RiseSeconds = 0.5f;
    private const float KoreanLineSpacing = 1.2f;

    private readonly Toast toast;

    public TipView()
        : base(UIType.TipView)
    {
        escapeEnable = false;
        toast = Add(new Toast());
    }

    public string Text => toast.Content.Text;

    public void Open(string text, float stay)
    {
        var spacing = LocalData.CurLanguage == Language.KR ? KoreanLineSpacing : 1;
        // The style is set before Show, which measures the text to size the band.
        toast.Content.Style = toast.Content.Style with { LineSpacing = spacing };
        toast.Show(text);
        Active = true;
        // A toast still running would otherwise close the view early, under the new text.
        toast.KillTweens();
        toast.At(0, 0).Faded(0).Sequence()
            .MoveYTo(Rise, RiseSeconds).Join().FadeTo(1, RiseSeconds)
            .Wait(stay)
            .Then(Close);
    }
}
