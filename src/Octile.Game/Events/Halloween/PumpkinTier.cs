/*
 * Draws one tier from stacked pictures and switches between them in Show, which takes its whole
 * state from the score and the paid count passed in. HalloweenView calls Show on each refresh and
 * PlayLabel afterwards for tiers it has just paid. A press on the score label goes back through
 * the callback given to the constructor.
 */
namespace Octile.Game;

/// <summary>A pumpkin of the challenge: dark until today's best reaches its score, lit, and ticked once paid.</summary>
public sealed class PumpkinTier : Node
{
    private const float Side = 170;

    private readonly Image halo = Kit.Icon("events/pumpkin/halo", 270);
    private readonly Image lit;
    private readonly Image dark;
    private readonly Image got = Kit.Icon(Art.GreenTick, 70);
    private readonly Node label;

    public PumpkinTier(int tier, Action onClickBox)
    {
        Size = new(Side);
        // Tiers count from 0 and the pictures from 1, so tier 0 uses lit1 and dark1.
        lit = Kit.Icon($"events/pumpkin/lit{tier + 1}", Side);
        dark = Kit.Icon($"events/pumpkin/dark{tier + 1}", Side);
        var score = Kit.Label($"{Globals.HalloweenScore[tier]}", 28, 130);
        label = Kit.Pressable(new Node().Sized(150, 46).With(Kit.Pill(150, 46), score), onClickBox).Named($"tier{tier}");
        Add(halo, dark, lit, got.At(50, -50), label.At(0, -Side / 2 - 22));
        halo.Animator
            .Add("Pumpkin_Brightness", clip => clip.ScaleTo(1.15f, 0.6f, Ease.InOutSine).Join().FadeTo(1, 0.6f)
                .ScaleTo(0.95f, 0.6f, Ease.InOutSine).Join().FadeTo(0.6f, 0.6f).Loop())
            .Add("Pumpkin_End", clip => clip.ScaleTo(0.9f, 0.3f).Join().FadeTo(0.35f, 0.3f));
        label.Animator.Add("label_enable", clip => clip.ScaleTo(1.3f, 0.15f, Ease.OutQuad).ScaleTo(1, 0.25f, Ease.OutBack));
        lit.Sequence().Wait(tier * 0.25f).RotateTo(4, 0.8f, Ease.InOutSine).RotateTo(-4, 0.8f, Ease.InOutSine).Loop();
    }

    /// <param name="score">Today's best.</param>
    /// <param name="claimed">How many tiers are paid today.</param>
    public void Show(int tier, int score, int claimed)
    {
        // A score equal to the mark is enough to light the pumpkin.
        var reached = score >= Globals.HalloweenScore[tier];
        halo.Active = reached;
        if (reached)
        {
            // A pumpkin that is lit but unpaid pulses to draw the eye; a paid one settles to a
            // small, faint halo.
            halo.Animator.Play(tier < claimed ? "Pumpkin_End" : "Pumpkin_Brightness");
        }

        got.Active = tier < claimed;
        lit.Active = reached;
        dark.Active = !reached;
    }

    public void PlayLabel() => label.Animator.Play("label_enable");
}
