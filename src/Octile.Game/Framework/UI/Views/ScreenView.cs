namespace Octile.Game;

/// <summary>A view that covers the scene with a backdrop of its own and has a back button in its header.</summary>
public abstract class ScreenView : BaseView
{
    private const float FadeSeconds = 0.2f;

    protected ScreenView(UIType type, string backdrop)
        : base(type)
    {
        ReceivesPointer = true;
        Backdrop = Add(Kit.Backdrop(backdrop));
        Body = Add(new Node { Size = Size });
        BackButton = Kit.BackButton(() => OnCloseClick()).At(Anchors.TopLeft, 60, -Kit.HeaderDepth);
        topAjust = Header = Add(new Node { Size = Size }.With(BackButton));
    }

    protected Image Backdrop { get; }

    /// <summary>Lies between the backdrop and the header. What is added to the view itself lies above both.</summary>
    protected Node Body { get; }

    /// <summary>As large as the screen; its buttons and counters stand at <see cref="Kit.HeaderY"/>.</summary>
    protected Node Header { get; }

    protected Button BackButton { get; }

    public override void Open()
    {
        if (!Active)
        {
            this.Faded(0).Sequence().FadeTo(1, FadeSeconds);
        }

        base.Open();
    }

    protected virtual void OnCloseClick() => Close();
}
