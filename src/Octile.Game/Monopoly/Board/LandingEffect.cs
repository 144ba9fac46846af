/*
 * Draws a flattened glow and ring with two clips: Play brings the whole node in once, and Idle
 * pulses the two images without end. The node starts inactive and leaves its activation and the
 * choice of clip to its user.
 */
namespace Octile.Game;

/// <summary>The warm ring that spreads under the token where it lands, then breathes while it stays.</summary>
public sealed class LandingEffect : Node
{
    public const string Play = "play";
    public const string Idle = "idle";

    private static readonly Vector2 Flat = new(1, 0.58f);
    private static readonly Vector2 Swollen = new(1.08f, 0.63f);

    private readonly Image ring;
    private readonly Image glow;

    public LandingEffect()
    {
        Active = false;
        glow = Add(Kit.Glow(150, Kit.WarmLight).Set(image => image.ScaleXY = Flat));
        ring = Add(Kit.Icon(Art.Ring, 130).Tinted(0xFFF4B0).Set(image => image.ScaleXY = Flat));
        Animator.Add(Play, clip =>
        {
            this.Faded(0).Scaled(0.4f);
            clip.FadeTo(1, 0.15f).Join().ScaleTo(1.15f, 0.25f, Ease.OutQuad).ScaleTo(1, 0.15f);
        });
        // At(0) starts the ring's track together with the glow's; both take 1.4 seconds, so they
        // stay in step on every loop.
        Animator.Add(Idle, clip => clip
            .On(glow).FadeTo(0.55f, 0.7f, Ease.InOutSine).FadeTo(1, 0.7f, Ease.InOutSine)
            .On(ring).At(0).ScaleTo(Swollen, 0.7f, Ease.InOutSine).ScaleTo(Flat, 0.7f, Ease.InOutSine)
            .Loop());
    }
}
