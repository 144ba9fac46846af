/*
 * Runs the title card as two routines joined by one tap. OnStart runs Opening, which brings in the
 * intro and only then arms the full-screen button; the tap disarms it and runs CountIn. CountIn
 * clears the intro, steps both texts through timed beats, hides the card and calls mOnReady, a
 * little over five seconds after the tap.
 */
namespace Octile.Game;

/// <summary>The bubble game's title card: it waits for a tap, then counts in with "Ready?" and "Go!".</summary>
public sealed class ShootBubbleReadyBoard : Node
{
    private readonly Button mMaskBtn = new(null) { Size = Stage.Current.Size };
    private readonly Node intro = new();
    private readonly Node hero = new();
    private readonly Node[] sideBubbles;
    private readonly ParticleEmitter mP1 = Kit.SparkBurst().At(0, 120);
    private readonly ParticleEmitter mP2 = Kit.ConfettiBurst().At(0, 60);
    private readonly LanguageStr mContinueTxt = Kit.Text(LanguageKey.MiniGame_TapToStart, 44, 560).At(0, -240);
    private readonly LanguageStr mReadyTf = new(LanguageKey.MiniGame_Ready, Kit.GoldStyle(72)) { MaxWidth = 300 };
    private readonly LanguageStr mStartTf = new(LanguageKey.MiniGame_Go, Kit.Style(84, Tone.Green)) { MaxWidth = 300 };
    /// <summary>
    /// The looping pulse of the tap text, kept because it runs until CountIn kills it.
    /// </summary>
    private Sequence? mYoyoSeq;

    public ShootBubbleReadyBoard()
    {
        Size = Stage.Size;
        sideBubbles = [BubbleWith("minigames/cash1", 120).At(-210, 40), BubbleWith("minigames/cash2", 110).At(215, 10)];
        hero.Add(Kit.Rays(620).Faded(0.5f), BubbleWith("minigames/cash4", 250), Kit.Sparkles(420, 300, 5));
        intro.Add(
            new Ribbon(LanguageKey.ShootBubble_Title, Tone.Orange, 480).At(0, 330),
            hero.At(0, 90),
            sideBubbles[0],
            sideBubbles[1],
            Kit.Paragraph(LanguageKey.ShootBubble_Info, width: 520, maxHeight: 100, size: 34).At(0, -130));
        Add(mMaskBtn, intro, mContinueTxt, mReadyTf, mStartTf, mP1, mP2);
        (mContinueTxt.Alpha, mStartTf.Scale, intro.Scale) = (0, 2, 0);
        // Both count-in texts stay inactive until CountIn reaches them.
        mReadyTf.Active = mStartTf.Active = false;
        intro.Animator
            .Add("play", clip =>
            {
                // Start poses are set inside the clip, so the hero and side bubbles grow from
                // small each time it plays.
                hero.Scale = 0.3f;
                clip.On(hero).ScaleTo(1, 0.45f, Ease.OutBack);
                foreach (var side in sideBubbles)
                {
                    side.Scale = 0;
                    clip.Join().On(side).ScaleTo(1, 0.45f, Ease.OutBack);
                }
            })
            .Add("loop", clip => clip.On(hero).MoveBy(new(0, 14), 1.1f, Ease.InOutSine).MoveBy(new(0, -14), 1.1f, Ease.InOutSine)
                .Join().On(sideBubbles[0]).MoveBy(new(0, -12), 1.1f, Ease.InOutSine)
                .Join().On(sideBubbles[1]).MoveBy(new(0, 10), 1.1f, Ease.InOutSine).Loop())
            .Add("star", clip => clip.On(hero).ScaleTo(1.15f, 0.15f).Shake(0.3f, 8)
                .On(sideBubbles[0]).ScaleTo(1.4f, 0.12f).Join().FadeTo(0, 0.12f)
                .On(sideBubbles[1]).ScaleTo(1.4f, 0.12f).Join().FadeTo(0, 0.12f)
                .On(hero).ScaleTo(1.6f, 0.2f).Join().FadeTo(0, 0.2f));
    }

    /// <summary>Runs when "Go!" has faded.</summary>
    public Action? mOnReady { get; set; }

    protected override void OnStart() => Run(Opening());

    private static Node BubbleWith(string cash, float side) =>
        new Node().With(Kit.Icon(cash, side * 0.6f).Rotated(-10), Kit.Icon(MiniGameLook.Bubble, side));

    /// <summary>Starts a tween in place of the text's last one, and pauses the count-in for a beat.</summary>
    private static Wait Tween(Node text, float beat, Action<Sequence> write)
    {
        // A beat may be shorter than its tween, so the previous tween can still be running and
        // would pull against the new one.
        text.KillTweens();
        write(text.Sequence());
        return Wait.Seconds(beat);
    }

    private IEnumerable<Wait> Opening()
    {
        intro.Animator.Play("play", () => intro.Animator.Play("loop"));
        yield return Wait.Frame;
        // The intro is built at scale 0 and shown a frame after the clip starts, so its parts are
        // not seen at full size before they take their start poses.
        intro.Scale = 1;
        yield return Wait.Seconds(0.6f);
        mContinueTxt.Sequence().FadeTo(1, 0.4f);
        mYoyoSeq = mContinueTxt.Sequence().ScaleTo(1.15f, 0.6f, Ease.InSine).ScaleTo(1, 0.6f, Ease.OutSine).Loop();
        yield return Wait.Seconds(0.45f);
        // Armed only now, so a tap during the opening does nothing.
        mMaskBtn.Clicked = OnClickMask;
    }

    private void OnClickMask()
    {
        // Cleared before the routine starts, so a second tap cannot run another count-in.
        mMaskBtn.Clicked = null;
        Run(CountIn());
    }

    private IEnumerable<Wait> CountIn()
    {
        mYoyoSeq?.Kill();
        mContinueTxt.Alpha = 0;
        // The clip fades only the hero and the side bubbles; scaling the intro to 0 afterwards
        // also removes the ribbon and the paragraph.
        intro.Animator.Play("star", () => intro.Scale = 0);
        mP1.Burst(30);
        mP2.Burst(50);
        yield return Wait.Seconds(0.2f);
        SoundManager.PlaySound("audio_monopoly_ShootBubbleBegin");
        yield return Wait.Seconds(2.3f);

        mReadyTf.Active = true;
        mReadyTf.Scale = 0.4f;
        // This growth takes 0.25 seconds but gets a beat of 0.1, so the next tween cuts it off and
        // shrinks the text from wherever it has got to.
        yield return Tween(mReadyTf, 0.1f, text => text.ScaleTo(2.5f, 0.25f, Ease.OutSine));
        yield return Tween(mReadyTf, 0.2f, text => text.ScaleTo(1.5f, 0.2f, Ease.InOutSine));
        // The tween ends after 0.15 seconds, and the rest of the 0.8 second beat holds the word
        // still.
        yield return Tween(mReadyTf, 0.8f, text => text.ScaleTo(2, 0.15f, Ease.InSine));
        // The beat matches the fade, not the longer growth: the word is gone after 0.15 seconds
        // while still swelling.
        yield return Tween(mReadyTf, 0.15f, text => text.ScaleTo(10, 0.375f, Ease.InSine).Join().FadeTo(0, 0.15f));
        mReadyTf.Active = false;

        mStartTf.Active = true;
        mStartTf.Alpha = 0;
        // The constructor already set the scale to 2, so only the fade shows in this beat.
        yield return Tween(mStartTf, 0.225f, text => text.FadeTo(1, 0.225f).Join().ScaleTo(2, 0.225f, Ease.OutSine));
        yield return Tween(mStartTf, 0.3f, text => text.ScaleTo(1, 0.3f, Ease.InOutSine));
        yield return Tween(mStartTf, 0.75f, text => text.ScaleTo(1.3f, 0.3f, Ease.InSine));
        yield return Tween(mStartTf, 0.3f, text => text.ScaleTo(2, 0.3f, Ease.InSine).Join().FadeTo(0, 0.3f));
        // The card is hidden before the callback, so whatever mOnReady starts is not covered by
        // it.
        Active = false;
        mOnReady?.Invoke();
    }
}
