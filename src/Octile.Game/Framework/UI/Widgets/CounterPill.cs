namespace Octile.Game;

/// <summary>An icon on the left end of a pill that holds a number.</summary>
public sealed class CounterPill : Node
{
    private const float PillHeight = 52;
    private const float IconSide = 62;

    private Sequence? counting;

    /// <param name="endRoom">Room kept free at the right end, for a button.</param>
    public CounterPill(string icon, float width, Theme? theme = null, float endRoom = 10)
    {
        const float IconRoom = 42;
        Size = new(width, PillHeight);
        Number = Kit.Label("0", 32, width - IconRoom - endRoom).At((IconRoom - endRoom) / 2, 0);
        Icon = Kit.Icon(icon, IconSide).At(8 - width / 2, 0);
        Add(Kit.Pill(width, PillHeight, theme), Number, Icon);
    }

    public Image Icon { get; }

    public Label Number { get; }

    /// <summary>The number now shown.</summary>
    public int Shown { get; private set; }

    public void Show(int value)
    {
        counting?.Kill();
        Write(value);
    }

    /// <summary>Counts from the number now shown.</summary>
    public void CountTo(int value, float seconds = 0.3f)
    {
        var from = Shown;
        counting?.Kill();
        counting = Sequence().Value(0, 1, seconds, share => Write((int)Math.Floor(double.Lerp(from, value, share))));
    }

    private void Write(int value) => Number.Text = $"{Shown = value}";
}
