/*
 * Shows the ice of one cell as a single image, whose level, picture and visibility are settled in
 * Set. Change goes through Set first and then plays a clip, whose end calls Set again to undo the
 * scale and alpha that the clip left behind.
 */
namespace Octile.Game;

/// <summary>The ice on a cell: none, thin and cracked, or thick.</summary>
public sealed class IceLayer : Image
{
    private static readonly ParticleStyle Shards = new("core/fx/shard")
    {
        Area = new(60),
        Speed = (120, 300),
        Direction = (20, 160),
        Size = (14, 28),
        Spin = (-400, 400),
        Gravity = 1300,
        Lifetime = (0.4f, 0.6f),
    };

    public IceLayer()
    {
        Active = false;
        Animator.Add("Ice-Maker", Freeze).Add("Ice-destroy", Crack);
    }

    public int Level { get; private set; }

    public void Set(int level)
    {
        Animator.Stop();
        Level = Math.Clamp(level, 0, Globals.ICE_MAX_LEVEL);
        Active = Level > 0;
        (Scale, Alpha) = (1, 1);
        Show(Level == Globals.ICE_MAX_LEVEL ? "core/ice/2" : "core/ice/1");
    }

    public void Change(int levels)
    {
        Set(Level + levels);
        // Set has just hidden ice that fell to level 0; it must show again for the crack to be
        // seen, until the callback hides it.
        Active = true;
        Animator.Play(levels < 0 ? "Ice-destroy" : "Ice-Maker", () => Set(Level));
    }

    private void Freeze(Sequence clip)
    {
        (Scale, Alpha) = (0.3f, 0);
        clip.ScaleTo(1, 0.35f, Ease.OutBack).Join().FadeTo(1, 0.2f);
    }

    private void Crack(Sequence clip)
    {
        SoundManager.PlaySound("AdventureIce");

        // The shards fly in front of the neighbouring cells, and on after the ice is gone.
        var shards = Parent!.Add(new ParticleEmitter(Shards) { SortingOrder = 1 });
        shards.Burst(8);
        shards.After(Shards.Lifetime.Max, shards.Destroy);
        // Level is already the new one: ice that remains only pulses, while a step from 1 to 0
        // swells and fades out.
        _ = Level > 0 ? clip.Pulse(1.15f) : clip.ScaleTo(1.3f, 0.25f).Join().FadeTo(0, 0.25f);
    }
}
