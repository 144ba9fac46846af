namespace Octile.Game;

/// <summary>A panel with a title ribbon over the dimmed screen. It grows to fit whatever its body holds.</summary>
public abstract class DialogView : BaseView
{
    public const float DefaultWidth = 580;

    private const float HeadRoom = 92;
    private const float FootRoom = 52;

    protected DialogView(UIType type, string title, Theme? theme = null, float width = DefaultWidth)
        : base(type)
    {
        Theme = theme ?? Theme.Default;
        Ribbon = new Ribbon(title, Theme.Ribbon, Math.Min(width - 180, 440)).At(Anchors.Top, 0, 0);
        CloseButton = Kit.CloseButton(() => OnCloseClick()).At(Anchors.TopRight, -14, -96);
        Body = Kit.Column().At(0, (FootRoom - HeadRoom) / 2);
        Panel = Kit.Panel(width, HeadRoom + FootRoom, Theme).With(Body, Ribbon, CloseButton);
        Add(Kit.Dim());
        aniNode = Add(new Node().At(0, Globals.BANNER_HEIGHT / 4f).With(Panel));
    }

    protected Theme Theme { get; }

    protected Box Panel { get; }

    protected Ribbon Ribbon { get; }

    protected Button CloseButton { get; }

    /// <summary>The column of the dialog's contents.</summary>
    protected Stack Body { get; }

    protected virtual void OnCloseClick() => Close();

    protected override void Arrange() => Panel.Height = MathF.Round(HeadRoom + Body.Height + FootRoom);
}
