/*
 * Lays out what the sample ads share and owns the way out of them. Subclasses decide when the ad
 * counts as watched, and time that with CountDown. The close button, the back key and the
 * subclasses' own buttons end in Close, which reports IsWatched to the callback given at
 * construction.
 */
namespace Octile.Game;

/// <summary>A sample ad that covers the game and takes all input until it is closed.</summary>
public abstract class FullScreenCard : Node
{
    protected const float FooterY = -470;

    private readonly Action<bool> closed;

    protected FullScreenCard(SampleTheme theme, Action<bool> closed)
    {
        this.closed = closed;
        Size = Stage.Size;
        ReceivesPointer = true;
        CloseButton = Kit.CloseButton(Close).At(Anchors.TopRight, -56, -Kit.HeaderDepth).Named("close-ad");
        var hero = new Image(theme.Hero).At(0, theme.HeroY);
        Add(
            Kit.Backdrop(theme.Backdrop),
            theme.Lift > 0 ? hero.Bobbing(theme.Lift, seconds: 1.8f) : hero.Breathing(1.03f, seconds: 1.4f),
            Kit.Sparkles(560, 480).At(0, 140),
            Kit.Title(theme.Title).At(0, -282).PopIn(delay: 0.1f),
            Kit.Paragraph(theme.Line, width: 640, maxHeight: 84).At(0, -364),
            new SampleTag(250, 44).At(Anchors.TopLeft, 149, -Kit.HeaderDepth),
            CloseButton);
    }

    public Button CloseButton { get; }

    public bool IsWatched { get; protected set; }

    protected override bool OnBackKey()
    {
        // The back key follows the close button, so a card that hides the button cannot be left
        // early by the key.
        if (CloseButton.Active)
        {
            Close();
        }

        return true;
    }

    protected void Close()
    {
        SoundManager.PlayClick();
        Destroy();
        closed(IsWatched);
    }

    /// <summary>Hands the whole seconds left to <paramref name="show"/>, now and once a second.</summary>
    protected void CountDown(int seconds, Action<int> show, Action done)
    {
        show(seconds);
        // Called with 2, it shows 2, shows 1 a second later, and runs done a second after that; 0
        // is not shown.
        After(1, seconds > 1 ? () => CountDown(seconds - 1, show, done) : done);
    }
}
