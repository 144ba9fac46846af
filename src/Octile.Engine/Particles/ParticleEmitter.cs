/*
 * Simulates short-lived pictures and draws them as one graphic. Each update adds what the rate
 * asks for through Burst, then moves and ages the particles and removes the dead ones; Draw
 * derives opacity, scale and place from each particle's age and state. A particle refers to its
 * picture and tint by an index that is valid in both looks and pixels, so those arrays must stay
 * equally long and in the same order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Octile.Engine;

/// <summary>Throws out small pictures, in bursts or at a steady rate. They live in the emitter's own space.</summary>
public class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private readonly Look[] looks;
    private readonly RasterSlot[] pixels;
    private float due;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        // Each picture is paired with each tint: two pictures and three tints give six looks.
        looks = [.. style.Pictures.SelectMany(name => style.Tints, (name, tint) => new Look(Stage.Art[name], tint))];
        pixels = new RasterSlot[looks.Length];
    }

    public ParticleStyle Style { get; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int Count => particles.Count;

    /// <summary>
    /// Null keeps a busy emitter in sight wherever its particles fly; the empty box lets an idle
    /// one be skipped.
    /// </summary>
    internal override Rect? Reach => particles.Count > 0 ? null : default(Rect);

    /// <param name="origin">In the emitter's own space.</param>
    public void Burst(int count, Vector2 origin = default)
    {
        var random = Stage.EffectRandom;
        for (var i = 0; i < count; i++)
        {
            // Drawn ahead of the rest because the starting angle depends on it: without spin a
            // particle stays upright.
            var spin = Draw(Style.Spin);
            particles.Add(new()
            {
                Look = random.Next(looks.Length),
                Position = origin + random.Within(Style.Area / 2),
                Velocity = Angles.Direction(Draw(Style.Direction)) * Draw(Style.Speed),
                Lifetime = Draw(Style.Lifetime),
                Scale = Draw(Style.Size) / Style.Size.Max,
                Spin = spin,
                Angle = spin == 0 ? 0 : random.Between(0, 360),
            });
        }

        float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    /// <summary>Lets a lifetime pass at once, so that a steady emitter starts full.</summary>
    public ParticleEmitter Prewarmed()
    {
        const float Step = 0.1f;
        // Rate must be set before this runs, or nothing is born.
        for (var time = 0f; time < Style.Lifetime.Max; time += Step)
        {
            OnUpdate(Step);
        }

        return this;
    }

    public void Clear() => particles.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnUpdate(float deltaTime)
    {
        // The fraction is carried over: at 25 a second, steps of 0.1 s give 2 particles, then 3.
        due += Rate * deltaTime;
        Burst((int)due);
        due %= 1;
        // An idle emitter returns before Invalidate, so it does not make the picture count as
        // changed.
        if (particles.Count == 0)
        {
            return;
        }

        // The power makes drag independent of the frame rate: a drag of 0.5 keeps half the speed
        // after one second, however many updates that took. The cap keeps the base positive, as a
        // negative one would give NaN.
        var kept = MathF.Pow(1 - Math.Min(Style.Drag, 0.9999f), deltaTime);
        // Particles are structs, so they are changed by reference inside the list; nothing may be
        // added or removed during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += deltaTime;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Style.Gravity * deltaTime);
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Invalidate();
    }

    internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var look = looks[particle.Look];
            var life = particle.Age / particle.Lifetime;
            // With fades of 0.05 and 0.4, alpha is about 0.5 at life 0.025 and again at 0.8. The
            // small addend avoids 0 / 0 for a newborn when the fade-in is 0.
            var alpha = Math.Min((life + 1e-4f) / Style.Fade.In, (1 - life) / Style.Fade.Out);
            var place = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Style.EndScale, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            // The longer side becomes the largest size in the style, and the particle's scale
            // shrinks it from there. Passing this size as the resolution lets particles of every
            // scale share one raster per look.
            var size = look.Size * Style.Size.Max / Math.Max(look.Size.X, look.Size.Y);
            painter.Within(place, Math.Min(alpha, 1));
            painter.Draw(look, Rect.Around(Vector2.Zero, size), size, ref pixels[particle.Look], crisp: false);
        }
    }

    private struct Particle
    {
        public int Look;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Spin;
        public float Angle;
    }

    /// <summary>A picture with its tint painted in, which lets many particles be drawn in one go.</summary>
    private sealed record Look(Picture Picture, Rgba Tint) : IDrawing
    {
        public Vector2 Size => Picture.Size;

        /// <summary>
        /// The layer applies the tint to the finished picture when it is restored. Looks with the
        /// same picture and tint are equal, so they can share cached pixels.
        /// </summary>
        public void Paint(SKCanvas canvas)
        {
            using var filter = ColorFilters.Multiply(Tint);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            Picture.Paint(canvas);
            canvas.Restore();
        }
    }
}
