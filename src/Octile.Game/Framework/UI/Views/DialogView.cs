namespace Octile.Game;

/// <summary>A panel with a title ribbon over the dimmed screen. It grows to fit whatever its body holds.</summary>
public abstract class DialogView : BaseView
{
    public const float DefaultWidth = 580;

    private readonly DialogPanel dialog;

    protected DialogView(UIType type, string title, Theme? theme = null, float width = DefaultWidth)
        : base(type)
    {
        Theme = theme ?? Theme.Default;
        aniNode = dialog = new(title, Theme, width, () => OnCloseClick());
        Add(Kit.Dim(), dialog);
    }

    protected Theme Theme { get; }

    protected Box Panel => dialog.Face;

    protected Ribbon Ribbon => dialog.Ribbon;

    protected Button CloseButton => dialog.CloseButton;

    /// <summary>The column of the dialog's contents.</summary>
    protected Stack Body => dialog.Body;

    protected virtual void OnCloseClick() => Close();
}
