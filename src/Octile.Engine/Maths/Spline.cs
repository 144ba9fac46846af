/*
 * Samples the curve once, in equal steps of each segment, and notes the length travelled up to
 * each sample. At looks up a share of the total length in that table and interpolates between the
 * two samples around it.
 */
namespace Octile.Engine;

/// <summary>A Catmull-Rom curve through some points, travelled at an even speed.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 10;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public Spline(params ReadOnlySpan<Vector2> points)
    {
        var last = points.Length - 1;
        // Three points make two segments and 21 samples; a single point makes one sample, which At
        // then returns for any share. At least one point is required.
        samples = new Vector2[last * SamplesPerSegment + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            // Sample 10 still ends segment 0, at t = 1; sample 11 starts segment 1, at t = 0.1.
            var segment = (i - 1) / SamplesPerSegment;
            samples[i] = CatmullRom(
                points[Math.Max(segment - 1, 0)],
                points[segment],
                points[segment + 1],
                points[Math.Min(segment + 2, last)],
                (float)i / SamplesPerSegment - segment);
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }
    }

    /// <summary>The point that lies the given share of the whole length along the curve.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Max(share, 0) * distances[^1];
        for (var i = 1; i < samples.Length; i++)
        {
            // Being strict, this skips stretches of no length, so the division below never meets
            // zero. A share of 1 or more falls through to the last sample.
            if (distance < distances[i])
            {
                var within = (distance - distances[i - 1]) / (distances[i] - distances[i - 1]);
                return Vector2.Lerp(samples[i - 1], samples[i], within);
            }
        }

        return samples[^1];
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
