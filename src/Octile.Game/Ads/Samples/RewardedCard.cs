/*
 * Runs a progress bar and a countdown side by side. When the countdown ends, Earn sets IsWatched
 * and puts a button where the bar was; a close before then reports false.
 */
namespace Octile.Game;

/// <summary>The sample rewarded ad. It can be closed at any time, but pays only when its bar is full.</summary>
public sealed class RewardedCard : FullScreenCard
{
    private const int SecondsToWatch = 5;

    private readonly Node waiting;

    public RewardedCard(SampleTheme theme, Action<bool> closed)
        : base(theme, closed)
    {
        var bar = new ProgressBar(480, 48) { Value = 0 };
        var timeLeft = bar.Add(Kit.Text("", 26, 440));
        waiting = Add(Kit.Column(12, bar, Kit.Text(LanguageKey.AD_REWARD_WARNING, 22, 640)).At(0, FooterY));
        // The bar only pictures the time. The reward depends on CountDown, so both take
        // SecondsToWatch to finish together.
        Sequence().Value(0, 1, SecondsToWatch, share => bar.Value = share, Ease.Linear);
        CountDown(SecondsToWatch, seconds => timeLeft.Show(LanguageKey.AD_REWARD_IN, seconds), Earn);
    }

    private void Earn()
    {
        IsWatched = true;
        waiting.Active = false;
        Add(Kit.ConfettiBurst().At(0, FooterY)).Burst(40);
        Add(Kit.Button(Tone.Green, LanguageKey.AD_REWARD_EARNED, Close, width: 500, icon: Art.Tick)
            .At(0, FooterY)
            .PopIn());
    }
}
