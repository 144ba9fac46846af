/*
 * Keeps the close button hidden behind a two-second countdown, then marks the ad as watched and
 * offers both that button and a continue button.
 */
namespace Octile.Game;

/// <summary>The sample interstitial, which can be closed after a moment.</summary>
public sealed class InterstitialCard : FullScreenCard
{
    private const int SecondsBeforeClose = 2;

    public InterstitialCard(SampleTheme theme, Action<bool> closed)
        : base(theme, closed)
    {
        var secondsLeft = Kit.Label("", 34);
        var timer = Add(Kit.Pill(58, 58).At(Anchors.TopRight, CloseButton.X, CloseButton.Y).With(secondsLeft));
        // This holds back the back key too, because OnBackKey checks the same flag.
        CloseButton.Active = false;
        CountDown(SecondsBeforeClose, seconds => secondsLeft.Text = $"{seconds}", () =>
        {
            timer.Destroy();
            IsWatched = CloseButton.Active = true;
            Add(Kit.Button(Tone.Green, LanguageKey.GAME_CONTINUE, Close).At(0, FooterY).PopIn());
        });
    }
}
