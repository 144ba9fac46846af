/*
 * Builds its clip once in the constructor; Play shows the node, runs the clip with its sound, and
 * hides the node when the clip ends.
 */
namespace Octile.Game;

/// <summary>The big 3, 2, 1 before an online game starts, each number bursting in and fading away.</summary>
public sealed class ReadyCountdown : Node
{
    public const float Length = 3.25f;

    private const float NumberTime = 1;

    private readonly Label number = new Label("", Kit.Style(220, Tone.Orange));
    private readonly Image glow = Kit.Glow(420, Kit.WarmLight);

    public ReadyCountdown()
    {
        Active = false;
        Add(glow, number);
        Animator.Add("Ready321", Count);
    }

    public void Play()
    {
        Active = true;
        SoundManager.PlaySound("audio_count_down");
        Animator.Play("Ready321", () => Active = false);
    }

    private void Count(Sequence clip)
    {
        foreach (var shown in new[] { 3, 2, 1 })
        {
            // The 0.6 is the 0.35 burst plus the 0.25 fade, so 0.35 + 0.4 + 0.25 fills NumberTime;
            // change them together.
            clip.Then(() => number.Text = $"{shown}")
                .On(number).ScaleTo(2.2f, 0).Join().FadeTo(0, 0)
                .ScaleTo(1, 0.35f, Ease.OutBack).Join().FadeTo(1, 0.15f)
                .Join().On(glow).ScaleTo(0.6f, 0).ScaleTo(1.1f, 0.35f)
                .On(number).Wait(NumberTime - 0.6f)
                .FadeTo(0, 0.25f).Join().ScaleTo(0.7f, 0.25f);
        }

        // Three numbers take 3 seconds, leaving 0.25 here; Length must not drop below 3 *
        // NumberTime, or this wait turns negative.
        clip.Wait(Length - (3 * NumberTime));
    }
}
