/*
 * Each Open restarts one slide of the toast, whose last step, Close, destroys the view.
 */
namespace Octile.Game;

/// <summary>A banner that slides down from the top edge to explain a task, and back.</summary>
public sealed class TaskTipView : BaseView
{
    /// <summary>
    /// This is 50 above the screen's top edge, so a slide of 150 brings the toast to 100 below it.
    /// </summary>
    private const float RestY = Globals.DESIGN_HEIGHT / 2f + 50;
    private const float Slide = 150;

    private readonly Toast toast = new();

    public TaskTipView()
        : base(UIType.TaskTipView)
    {
        escapeEnable = false;
        // The wrapper takes the notch shift, which leaves the toast's own Y to the slide.
        topAjust = Add(new Node().With(toast));
    }

    public string Text => toast.Content.Text;

    public void Open(string text)
    {
        toast.Show(text);
        Active = true;
        // An earlier slide would otherwise run on and close the view under the new text.
        toast.KillTweens();
        toast.At(0, RestY).Faded(0).Sequence()
            .FadeTo(1, 0.15f).Join().MoveYTo(RestY - Slide, 0.25f, Ease.OutBack)
            .Wait(1)
            .MoveYTo(RestY, 0.5f, Ease.InBack).Join().FadeTo(0, 0.5f)
            .Then(Close);
    }
}
