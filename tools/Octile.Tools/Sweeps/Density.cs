namespace Octile.Tools;

/// <summary>Which frames after the moment of earning a sweep stops at, and how many games it plays at once.</summary>
public sealed record Density(bool Dense)
{
    /// <summary>Every frame of the first so many after the moment of earning, in a dense run.</summary>
    private const int NearFrames = 60;

    /// <summary>Further on, every so many frames in a dense run.</summary>
    private const int FarStride = 6;

    public ParallelOptions Parallel { get; } =
        new() { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) };

    /// <summary>
    /// A dense run stops at every frame near the moment of earning and samples the rest; a quick one doubles its
    /// distance from the moment at each step, and always stops once the display has ended.
    /// </summary>
    public IEnumerable<int> Frames(float seconds)
    {
        var last = (int)MathF.Ceiling(seconds * Stage.StepsPerSecond);
        var frames = Dense
            ? Enumerable.Range(0, Math.Min(NearFrames, last))
                .Concat(Enumerable.Range(0, last / FarStride + 1).Select(i => i * FarStride))
            : new[] { 0 }.Concat(Enumerable.Range(0, 16).Select(i => 1 << i).TakeWhile(frame => frame < last));
        return frames.Append(last).Distinct().Order();
    }
}
