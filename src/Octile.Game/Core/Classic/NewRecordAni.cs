/*
 * Plays in two stages: the "NewBest" clip brings up banner, crown and confetti, then
 * AfterNewAniFinish flies the crown to the caller's small one. Active stays true from Play to
 * AfterAniFinish, and ScorePanel reads it to tell whether a celebration is on. ScorePanel also
 * calls AfterAniFinish to break one off.
 */
namespace Octile.Game;

/// <summary>"New Best!" under a shining crown, which then flies to its place beside the score.</summary>
public sealed class NewRecordAni : Node
{
    private const float ShowTime = 1.5f;
    private const float FlightTime = 0.5f;

    private static readonly Vector2 CrownHome = new(0, 70);

    private readonly Image crown = Kit.Icon(Art.Crown, 160);
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private readonly Node banner = new Node().With(
        Kit.Rays(440).At(CrownHome),
        new Ribbon(LanguageKey.GAME_NEW_BEST, Tone.Pink).At(0, -50));

    public NewRecordAni()
    {
        this.With(banner, confetti, crown).Hidden();
        Animator.Add("NewBest", Appear);
    }

    /// <param name="goldCup">The small crown, which is shown when the big one arrives.</param>
    public void Play(Node goldCup)
    {
        Active = true;
        Animator.Play("NewBest", () => AfterNewAniFinish(goldCup));
    }

    public void AfterAniFinish()
    {
        KillTweens();
        Active = false;
    }

    private void Appear(Sequence clip)
    {
        // The last run left the banner faded out and the crown moved, shrunk and turned, so each
        // run sets them back first.
        banner.Scaled(0).Faded(1);
        crown.At(CrownHome).Scaled(0).Rotated(-30);
        confetti.Burst(40);
        clip.On(banner).ScaleTo(1, 0.35f, Ease.OutBack)
            .On(crown).At(0.15f).ScaleTo(1, 0.4f, Ease.OutBack).Join().RotateTo(0, 0.8f, Ease.OutElastic)
            .On(banner).At(ShowTime - 0.2f).FadeTo(0, 0.2f);
    }

    /// <summary>
    /// The crown lands at the small one's size: 160 scaled by 0.4 is 64.
    /// </summary>
    private void AfterNewAniFinish(Node goldCup) => Sequence()
        .On(crown).MoveTo(PositionOf(goldCup), FlightTime)
        .Join().ScaleTo(0.4f, FlightTime).Join().RotateTo(goldCup.Rotation, FlightTime)
        .On(goldCup).Show()
        .Then(AfterAniFinish);
}
