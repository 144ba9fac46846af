namespace Octile.Engine;

/// <summary>A timbre that recipes name: sine overtones, noise around the note's pitch, or both.</summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Decay">How steeply the note dies away: its level falls by a factor of e this many times.</param>
/// <param name="Noise">The level of the noise.</param>
public sealed record Instrument(float Attack, float Decay, float Noise, params Instrument.Overtone[] Overtones)
{
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["marimba"] = new(0.003f, 5, 0, new(1, 1, 0), new(4, 0.22f, 14), new(10, 0.03f, 40)),
        ["bell"] = new(0.003f, 4.5f, 0, new(1, 1, 0), new(1.003f, 0.25f, 0), new(2, 0.25f, 3), new(4, 0.08f, 8)),
        ["glass"] = new(0.002f, 6, 0, new(1, 1, 0), new(2.32f, 0.3f, 5), new(4.25f, 0.08f, 12)),
        ["harp"] = new(0.004f, 4, 0, new(1, 1, 0), new(2, 0.45f, 3), new(3, 0.22f, 6), new(5, 0.07f, 12)),
        ["horn"] = new(0.025f, 1.2f, 0, new(1, 1, 0), new(2, 0.55f, 0.5f), new(3, 0.3f, 1), new(4, 0.13f, 2)),
        ["pad"] = new(0.09f, 2, 0, new(1, 1, 0), new(1.004f, 0.45f, 0), new(2, 0.2f, 1), new(2.994f, 0.07f, 1)),
        ["whistle"] = new(0.015f, 0.3f, 0.1f, new(1, 1, 0), new(1.02f, 0.45f, 0)),
        ["bubble"] = new(0.004f, 3, 0, new(1, 1, 0), new(2, 0.1f, 4)),
        ["wood"] = new(0.002f, 8, 0.25f, new(1, 1, 0), new(2.76f, 0.35f, 10), new(5.4f, 0.08f, 24)),
        ["drum"] = new(0.003f, 5, 0.3f, new(1, 1, 0), new(2, 0.35f, 5)),
        ["burst"] = new(0.003f, 6, 1),
        ["breeze"] = new(0.1f, 1.5f, 1),
    };

    /// <summary>A sine at a multiple of the pitch, which dies away by <paramref name="Decay"/> faster.</summary>
    public readonly record struct Overtone(float Multiple, float Level, float Decay);
}
