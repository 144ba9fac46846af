/*
 * Plays the winner's banner over a dimmed screen, then hands over to the game over view. Show
 * starts two things side by side: the banner's clip, whose end hides the node and opens that view,
 * and a delayed call that adds the place badge.
 */
namespace Octile.Game;

/// <summary>The banner of a race won: the goal reached, and a second later the place the player finished in.</summary>
public sealed class MatchComplete : Node
{
    /// <summary>
    /// Falls inside the clip's wait, which runs from about 0.4 to 2.6 seconds, so the badge appears
    /// while the banner stands still.
    /// </summary>
    private const float PlaceDelay = 1;

    private readonly Label txtTarget = new Label("", Kit.Style(60, Tone.Yellow));
    private readonly RankBadge csRank = new(96);
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private readonly Node banner;

    public MatchComplete()
    {
        Active = false;
        banner = new Node().With(
            Kit.Rays(620, Kit.WarmLight).Faded(0.5f).Set(rays => rays.Sequence().RotateBy(360, 20).Loop()),
            Kit.Icon("online/race/finish", 300).At(0, 40),
            Kit.Title(LanguageKey.MATCH_COMPLETE, size: 56).At(0, -110),
            Kit.Pill(200, 70).At(0, -190).With(Kit.Icon(Art.Star, 56).At(-58, 2), txtTarget.At(22, 0)),
            csRank.At(130, 110),
            confetti);
        Add(Kit.Dim(0.5f), banner);
        Animator.Add("MatchComplete", Celebrate);
    }

    public void Show()
    {
        Active = true;
        txtTarget.Text = $"{Globals.MATCH_TARGET_SCORE}";
        // Hides the badge of an earlier showing until the place is looked up.
        csRank.Active = false;
        Animator.Play("MatchComplete", OnAniCompleted);
        After(PlaceDelay, ShowPlace);
    }

    private void ShowPlace()
    {
        // Until the room shows the finish, the place is not known; the stars alone would only guess it.
        if (RaceSettlement.Place is >= 0 and var place)
        {
            csRank.Show(place);
            csRank.Active = true;
            // Starts from nothing, overshoots to 1.2 and settles at full size.
            csRank.Sequence().ScaleTo(0, 0).ScaleTo(1.2f, 0.25f, Ease.OutBack).ScaleTo(1, 0.1f);
        }
    }

    /// <summary>
    /// The zero-length steps set the small, transparent start, so a replay does not begin from the
    /// faded end.
    /// </summary>
    private void Celebrate(Sequence clip) => clip.On(banner).ScaleTo(0.2f, 0).Join().FadeTo(0, 0)
        .ScaleTo(1, 0.4f, Ease.OutBack).Join().FadeTo(1, 0.2f)
        .Then(OnAniSound)
        .Then(() => confetti.Burst(80))
        .Wait(2.2f)
        .FadeTo(0, 0.3f);

    private void OnAniSound() => SoundManager.PlaySound("audio_new_record");

    private void OnAniCompleted()
    {
        Active = false;
        GameManager.instance?.ShowGameOverView();
    }
}
