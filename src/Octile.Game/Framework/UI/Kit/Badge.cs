namespace Octile.Game;

/// <summary>A red dot that asks for attention, with or without a count in it.</summary>
public sealed class Badge : Box
{
    private const int LargestCount = 999;

    private static readonly BoxStyle Red =
        new(Tone.Red.Top, Tone.Red.Bottom, Kit.Round) { Rim = Rgba.White, RimWidth = 3 };

    private readonly Label count = Kit.Label("", 20, outline: Tone.Red.Dark);

    public Badge()
        : base(Red, 24, 24) => Add(count);

    /// <summary>Shows a count, and hides the badge when there is nothing to count.</summary>
    public void ShowCount(int value)
    {
        Active = value > 0;
        count.Text = value > LargestCount ? $"{LargestCount}+" : $"{value}";
        Size = new(Math.Max(30, count.Width + 14), 30);
    }
}
