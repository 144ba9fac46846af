namespace Octile.Game;

/// <summary>The adventure's button, with the time left in the season on its top edge.</summary>
public sealed class AdventureButton : GlossyButton
{
    private readonly Countdown countdown;
    private DateTime end;

    public AdventureButton(float width, Action onClick)
        : base(Tone.Orange, width, 104, onClick)
    {
        Name = LanguageKey.HOME_ADVENTURE;
        Fill(Kit.Caption(LanguageKey.HOME_ADVENTURE), "adventure/home/adventure");
        countdown = Add(new Countdown(() => end, width: 160, height: 34).At(Anchors.TopRight, -96, 4));
    }

    public void ShowUntil(bool isOpen, DateTime closing)
    {
        end = closing;
        Active = isOpen;
        countdown.Refresh();
    }
}
