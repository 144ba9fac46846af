namespace Octile.Game;

/// <summary>A running score that counts up to each new total.</summary>
public sealed class IncreaseScore(TextStyle style) : Label("0", style)
{
    private const int SmallGain = 30;

    private Sequence? counting;
    private int shown;

    /// <summary>Raised when a count ends, or is overtaken by the next.</summary>
    public Signal Counted { get; } = new();

    /// <summary>The score itself; the text may still be on its way there.</summary>
    public int TargetScore { get; private set; }

    public static bool IsSmallGain(int score) => score <= SmallGain;

    public void InitScore(int score)
    {
        counting?.Kill();
        Write(TargetScore = score);
    }

    public void AddScore(int score)
    {
        TargetScore = LocalData.Sum(TargetScore, score);
        counting?.Kill();
        var (from, to) = (shown, TargetScore);
        counting = Sequence()
            .Value(0, 1, IsSmallGain(score) ? 0.3f : 1, share => Write((int)double.Lerp(from, to, share)))
            .Finally(Counted.Raise);
    }

    private void Write(int value) => Text = $"{shown = value}";
}
