namespace Octile.Engine;

/// <summary>
/// A named sound effect. It is silent until <see cref="Render"/> has run, which takes too long for the game thread
/// and is pointless without a loudspeaker, so it is left to whoever opens the audio device.
/// </summary>
public sealed class SoundClip(string name, SoundRecipe recipe)
{
    /// <summary>Samples a second of all sound in the game, which is mono.</summary>
    public const int SampleRate = 44100;

    private volatile float[] samples = [];

    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Synthesises the samples; safe on any thread, also while the clip plays.</summary>
    public void Render() => samples = Synthesiser.Render(recipe);
}
