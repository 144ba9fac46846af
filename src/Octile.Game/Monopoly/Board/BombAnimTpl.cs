/*
 * Plays a short burst, a star and a ring that grow and fade, at a point given in world space. The
 * constructor registers the clip, and DoAnim places, varies and plays it. The node needs a parent
 * by then, because the point is converted to the parent's space.
 */
namespace Octile.Game;

/// <summary>The little star burst where a flying token lands. Each play turns it a little further.</summary>
public sealed class BombAnimTpl : Node
{
    public const string ActiveClip = "active";

    private readonly Image star;
    private readonly Image ring;

    public BombAnimTpl()
    {
        ring = Add(Kit.Icon(Art.Ring, 70).Tinted(Kit.WarmLight));
        star = Add(Kit.Icon(Art.Sparkle, 64).Tinted(0xFFF6C0));
        Animator.Add(ActiveClip, clip =>
        {
            // Undoes the previous play, which left both images enlarged and fully faded.
            star.Scaled(0.2f).Faded(1);
            ring.Scaled(0.3f).Faded(0.9f);
            clip.On(star).ScaleTo(1.2f, 0.18f, Ease.OutQuad).FadeTo(0, 0.15f)
                .On(ring).At(0).ScaleTo(1.3f, 0.3f, Ease.OutQuad).Join().FadeTo(0, 0.3f);
        });
    }

    /// <param name="position">In world space.</param>
    public void DoAnim(Vector2 position, Action callback)
    {
        Position = Parent!.ToLocal(position);
        var random = Stage.EffectRandom;
        // The turn adds up from play to play, while the scale is drawn afresh.
        Rotation += random.Between(-30, 30);
        Scale = random.Between(0.9f, 1.1f);
        Animator.Play(ActiveClip, callback);
    }
}
