namespace Octile.Game;

/// <summary>A panel with a title ribbon and a close button. It grows to fit whatever its body holds.</summary>
public sealed class DialogPanel : Node
{
    private const float HeadRoom = 92;
    private const float FootRoom = 52;

    public DialogPanel(string title, Theme theme, float width, Action onClose)
    {
        Y = Globals.BANNER_HEIGHT / 4f;
        Ribbon = new Ribbon(title, theme.Ribbon, Math.Min(width - 180, 440)).At(Anchors.Top, 0, 0);
        CloseButton = Kit.CloseButton(onClose).At(Anchors.TopRight, -14, -96);
        Face = Kit.Panel(width, HeadRoom + FootRoom, theme).With(Body, Ribbon, CloseButton);
        Add(Face);
    }

    public Box Face { get; }

    public Ribbon Ribbon { get; }

    public Button CloseButton { get; }

    /// <summary>The column of the panel's contents.</summary>
    public Stack Body { get; } = Kit.Column().At(0, (FootRoom - HeadRoom) / 2);

    protected override void Arrange() => Face.Height = MathF.Round(HeadRoom + Body.Height + FootRoom);
}
