namespace Octile.Game;

/// <summary>The round button of a timed feature: its icon, a countdown and a badge. It is named after its icon.</summary>
public class EntryButton : UIButtonTransition
{
    private const float Side = 108;
    private const float DiscY = 14;

    private static readonly BoxStyle Disc = new(0x6C86F2, 0x3547AE, Kit.Round)
    {
        Rim = Theme.Default.Rim,
        RimWidth = 4,
        Lip = Theme.Default.Deep,
        LipHeight = 5,
    };

    private readonly Countdown countdown;
    private DateTime end;

    public EntryButton(string icon, Action onClick)
        : base(onClick)
    {
        Name = Path.GetFileName(icon);
        Size = new(124, 140);
        Icon = Kit.Icon(icon, 96).At(0, DiscY + 4);
        countdown = new Countdown(() => end, width: 124, height: 34, withClock: false).At(0, -50);
        Badge = new Badge().At(42, DiscY + 42).Hidden();
        Add(new Box(Disc, Side, Side).At(0, DiscY), Icon, countdown, Badge);
    }

    public Image Icon { get; }

    public Badge Badge { get; }

    /// <summary>Shows the button while its feature is open, counting down to the end.</summary>
    public void ShowUntil(bool isOpen, DateTime closing)
    {
        end = closing;
        Active = isOpen;
        countdown.Refresh();
    }
}
