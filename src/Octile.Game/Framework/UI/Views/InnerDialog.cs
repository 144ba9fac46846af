namespace Octile.Game;

/// <summary>A dialog that lives inside a view, which shows and hides it. It starts hidden.</summary>
public abstract class InnerDialog : Node
{
    private readonly DialogPanel dialog;

    protected InnerDialog(string title, Theme theme, float width = DialogView.DefaultWidth)
    {
        Active = false;
        Theme = theme;
        dialog = new(title, theme, width, () => OnCloseClick());
        Add(Kit.Dim(), dialog);
    }

    protected Theme Theme { get; }

    protected Stack Body => dialog.Body;

    public virtual void Show()
    {
        Active = true;
        dialog.KillTweens();
        dialog.Scaled(0.9f).Sequence().Pulse(1.05f);
    }

    protected virtual void OnCloseClick()
    {
        SoundManager.PlayClick();
        Active = false;
    }
}
