namespace Octile.Game;

/// <summary>The goal of a fresh race, shown large in the middle before it shrinks onto the goal marker.</summary>
public sealed class GoalBanner : Node
{
    private const float GoalShrink = 0.46f;

    /// <summary>From the banner's appearing to its landing on the marker.</summary>
    private const float Seconds = 1.6f;

    private readonly Node panel;

    public GoalBanner()
    {
        Active = false;
        panel = new Node().With(
            Kit.Glow(460, Kit.WarmLight).Faded(0.6f),
            Kit.Panel(440, 210),
            Kit.Text(LanguageKey.MATCH_GOAL, 34, 400).At(0, 50),
            Kit.Icon(Art.Star, 96).At(-70, -28),
            new Label($"{Globals.MATCH_TARGET_SCORE}", Kit.Style(78, Tone.Yellow)).At(44, -28));
        Add(panel);
    }

    /// <param name="marker">Where the goal is shown for the rest of the race.</param>
    public void Play(Node marker, Action onDone)
    {
        Active = true;
        panel.At(0, 0).Scaled(1);
        panel.Alpha = 1;
        panel.Sequence()
            .Wait(1)
            .MoveTo(PositionOf(marker), 0.5f, Ease.InBack)
            .At(1.3f).ScaleTo(GoalShrink, 0.2f)
            .At(Seconds).Then(() =>
            {
                Active = false;
                marker.Sequence().ScaleTo(1.3f, 0.12f).ScaleTo(1, 0.12f);
                onDone();
            });
    }
}
