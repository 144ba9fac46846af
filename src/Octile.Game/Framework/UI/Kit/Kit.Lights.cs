/*
 * Builds glows, turning rays and particle emitters from three particle styles that are created
 * once and shared. Glow and Rays return tinted images marked as underlays. Sparkles emits at a
 * steady rate inside a box, while the spark and confetti emitters are made for their callers to
 * set off with Burst.
 */
namespace Octile.Game;

// What makes a reward shine.
public static partial class Kit
{
    /// <summary>
    /// Must stay above Sparks: static fields are set in the order they are written, and Sparks
    /// reads this one for its tints.
    /// </summary>
    public static readonly Rgba WarmLight = 0xFFE9A0;

    /// <summary>
    /// Holds no area of its own; Sparkles adds one to a copy, so boxes of different sizes don't
    /// disturb each other.
    /// </summary>
    private static readonly ParticleStyle Twinkle = new(Art.Sparkle)
    {
        Lifetime = (0.9f, 1.5f),
        Speed = (0, 8),
        Size = (18, 42),
        EndScale = 0.4f,
        Fade = (0.35f, 0.5f),
    };

    private static readonly ParticleStyle Sparks = new(Art.Sparkle)
    {
        Tints = [Rgba.White, WarmLight, Tone.Yellow.Top],
        Lifetime = (0.35f, 0.6f),
        Speed = (140, 340),
        Size = (16, 34),
        Drag = 0.97f,
        EndScale = 0.3f,
    };

    /// <summary>
    /// One tint for each tone in Tone.Color_List. The directions, 40 to 140, spread evenly about
    /// 90.
    /// </summary>
    private static readonly ParticleStyle Paper = new(Art.Confetti)
    {
        Tints = [.. Tone.Color_List.Select(tone => tone.Top)],
        Lifetime = (1.4f, 2.2f),
        Speed = (450, 1250),
        Direction = (40, 140),
        Size = (16, 28),
        Spin = (-420, 420),
        Gravity = 1000,
        Drag = 0.85f,
    };

    public static Image Glow(float side, Rgba? tint = null) =>
        Icon(Art.Glow, side).Tinted(tint ?? Rgba.White).Set(glow => glow.Underlay = true);

    /// <summary>Slowly turning rays.</summary>
    public static Image Rays(float side, Rgba? tint = null)
    {
        var rays = Icon(Art.Rays, side).Tinted(tint ?? WarmLight).Set(rays => rays.Underlay = true);
        // A whole turn at even speed ends where it began, so the loop shows no jump.
        rays.Sequence().RotateBy(-360, 18, Ease.Linear).Loop();
        return rays;
    }

    /// <summary>Stars that twinkle here and there in a box.</summary>
    public static ParticleEmitter Sparkles(float width, float height, float rate = 3) =>
        new ParticleEmitter(Twinkle with { Area = new(width, height) }) { Rate = rate }.Prewarmed();

    /// <summary>An emitter whose <c>Burst</c> throws golden sparks.</summary>
    public static ParticleEmitter SparkBurst() => new(Sparks);

    /// <summary>An emitter whose <c>Burst</c> throws confetti upwards.</summary>
    public static ParticleEmitter ConfettiBurst() => new(Paper);
}
