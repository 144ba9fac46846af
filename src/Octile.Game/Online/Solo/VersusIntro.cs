/*
 * Plays the entrance of two player cards as soon as it is constructed, over a dimmed background.
 * The exit is only registered with the animator, as "Occlusion_end", and runs when that clip is
 * played.
 */
namespace Octile.Game;

/// <summary>The two faces that meet in the middle with a burst of "VS" before a duel, and part again.</summary>
public sealed class VersusIntro : Node
{
    private readonly Node left;
    private readonly Node right;
    private readonly Image vs = Kit.Icon("online/solo/vs", 260).At(0, 180);
    private readonly Shade shade = Kit.Dim(0.6f);

    public VersusIntro(SoloPlayerItem own, SoloPlayerItem rival)
    {
        left = new Node().At(-170, 180).With(Kit.Glow(260, Tone.Blue.Top).Faded(0.7f), own);
        right = new Node().At(170, 180).With(Kit.Glow(260, Tone.Red.Top).Faded(0.7f), rival);
        Add(shade, left, right, vs);
        Animator.Add("Occlusion_end", Part);
        // Moves and scales of zero duration set the starting pose, so the cards jump out to 700
        // either side before sliding in to 170.
        Sequence().On(left).MoveXTo(-700, 0).MoveXTo(-170, 0.3f, Ease.OutBack)
            .Join().On(right).MoveXTo(700, 0).MoveXTo(170, 0.3f, Ease.OutBack)
            .On(vs).ScaleTo(3, 0).Join().FadeTo(0, 0).ScaleTo(1, 0.25f, Ease.OutBack).Join().FadeTo(1, 0.15f);
    }

    /// <summary>
    /// Holds for 0.9 seconds, shrinks "VS" away, then moves both cards out while the shade fades.
    /// </summary>
    private void Part(Sequence clip) => clip
        .Wait(0.9f)
        .On(vs).ScaleTo(1.3f, 0.12f).ScaleTo(0, 0.2f, Ease.InBack)
        .On(left).MoveXTo(-760, 0.3f, Ease.InBack)
        .Join().On(right).MoveXTo(760, 0.3f, Ease.InBack)
        .Join().On(shade).FadeTo(0, 0.3f);
}
