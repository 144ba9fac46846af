namespace Octile.Engine;

/// <summary>
/// Adds overlapping clips into one signal. The game thread starts and stops clips while the audio device's thread
/// calls <see cref="Mix"/>. Nothing is allocated: when all voices are busy the one that has played longest is reused.
/// </summary>
public sealed class Mixer
{
    private const int VoiceCount = 32;
    private const float Ceiling = 0.9f;
    private const float FadeStep = 1 / (0.02f * SoundClip.SampleRate);
    private const float RecoveryStep = 1 / (0.4f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[VoiceCount];
    private float limiterGain = 1;

    public void Play(SoundClip clip, bool loop = false)
    {
        lock (gate)
        {
            ref var chosen = ref voices[0];
            foreach (ref var voice in voices.AsSpan())
            {
                // A second copy that starts on the same sample would only be the first one, louder.
                if (voice.Clip == clip && voice.Position == 0 && !voice.Stopping)
                {
                    return;
                }

                if (chosen.Clip is not null && (voice.Clip is null || voice.Position > chosen.Position))
                {
                    chosen = ref voice;
                }
            }

            chosen = new Voice { Clip = clip, Loop = loop, Gain = 1 };
        }
    }

    /// <summary>Ends every playing copy of the clip, with a fade too short to hear as anything but a stop.</summary>
    public void Stop(SoundClip clip)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                voice.Stopping |= voice.Clip == clip;
            }
        }
    }

    public bool IsPlaying(SoundClip clip)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip == clip && !voice.Stopping)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                voice.AddTo(output);
            }
        }

        // A pile of sounds is turned down at once and comes back slowly, so it never clips.
        foreach (ref var sample in output)
        {
            limiterGain = Math.Min(Math.Min(1, limiterGain + RecoveryStep), Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }

    private struct Voice
    {
        public SoundClip? Clip;
        public int Position;
        public float Gain;
        public bool Loop;
        public bool Stopping;

        public void AddTo(Span<float> output)
        {
            var samples = Clip is null ? [] : Clip.Samples;
            foreach (ref var sample in output)
            {
                if (Position >= samples.Length || Gain <= 0)
                {
                    this = default;
                    return;
                }

                sample += samples[Position++] * Gain;
                Gain -= Stopping ? FadeStep : 0;
                Position = Loop && Position == samples.Length ? 0 : Position;
            }
        }
    }
}
