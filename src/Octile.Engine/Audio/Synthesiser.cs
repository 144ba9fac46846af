namespace Octile.Engine;

/// <summary>Plays a recipe into samples, sets them in a small room and brings them to the common level.</summary>
public static class Synthesiser
{
    /// <summary>The <see cref="Loudness"/> of every sound that is not trimmed.</summary>
    public const float CommonLevel = -19;

    private const int Rate = SoundClip.SampleRate;
    private const float HighestOvertone = 11000;
    private const float ReleaseShare = 0.3f;
    private const float NoiseBandwidth = 0.7f;
    private const int LoudnessWindow = Rate / 10;
    private const int RoomTail = Rate / 4;
    private const float RoomLevel = 0.07f;
    private const float RoomFeedback = 0.5f;

    private static readonly int[] RoomDelays = [1051, 1327, 1621, 1949];

    public static float[] Render(SoundRecipe recipe)
    {
        var dry = new float[(int)(recipe.Notes.Max(note => note.Start + note.Length) * Rate) + RoomTail];
        var chance = new Random(1);
        foreach (var note in recipe.Notes)
        {
            var span = dry.AsSpan((int)(note.Start * Rate), (int)(note.Length * Rate));
            foreach (var overtone in note.Instrument.Overtones)
            {
                AddOvertone(span, note, overtone);
            }

            if (note.Instrument.Noise > 0)
            {
                AddNoise(span, note, chance);
            }
        }

        var samples = WithRoom(dry);
        var gain = MathF.Pow(10, (CommonLevel + recipe.Trim - Loudness(samples)) / 20);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * Ramp((samples.Length - 1f - i) / RoomTail);
        }

        return samples;
    }

    /// <summary>The power of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (energy, most) = (0.0, double.Epsilon);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return (float)(10 * Math.Log10(most / LoudnessWindow));
    }

    private static void AddOvertone(Span<float> output, Note note, Instrument.Overtone overtone)
    {
        if (Math.Max(note.Pitch, note.EndPitch) * overtone.Multiple > HighestOvertone)
        {
            return;
        }

        var stroke = new Stroke(note, output.Length, overtone.Level, overtone.Decay);
        var phase = 0f;
        foreach (ref var sample in output)
        {
            sample += MathF.Sin(MathF.Tau * phase) * stroke.Advance();
            phase += (float)stroke.Pitch * overtone.Multiple / Rate;
            phase -= (int)phase;
        }
    }

    /// <summary>White noise through a band-pass filter that follows the note's pitch.</summary>
    private static void AddNoise(Span<float> output, Note note, Random chance)
    {
        var stroke = new Stroke(note, output.Length, note.Instrument.Noise, 0);
        var (low, band, smooth) = (0f, 0f, 0f);
        foreach (ref var sample in output)
        {
            var tuning = Math.Min(1, MathF.Tau * (float)stroke.Pitch / Rate);

            // A low band holds less of the noise, so it is fed more to be as loud as a high one.
            var noise = ((2 * chance.NextSingle()) - 1) * 2 / MathF.Sqrt(tuning);
            low += tuning * band;
            band += tuning * (noise - low - (NoiseBandwidth * band));
            smooth += tuning * (band - smooth);
            sample += smooth * stroke.Advance();
        }
    }

    private static float[] WithRoom(float[] dry)
    {
        var wet = (float[])dry.Clone();
        foreach (var delay in RoomDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[i % delay];
                wet[i] += echo * RoomLevel;
                echo = dry[i] + (echo * RoomFeedback);
            }
        }

        return wet;
    }

    /// <summary>Rises from 0 to 1 without a corner at either end; corners are heard as clicks.</summary>
    private static float Ramp(float share) => share >= 1 ? 1 : share * share * (3 - (2 * share));

    /// <summary>The level and pitch of a note, sample by sample.</summary>
    private struct Stroke(Note note, int length, float level, float extraDecay)
    {
        private readonly double fall = Math.Exp(-(note.Instrument.Decay + extraDecay) / length);
        private readonly double glide = Math.Pow(note.EndPitch / note.Pitch, 1.0 / length);
        private readonly float attack = note.Instrument.Attack * Rate;
        private double strength = level * note.Volume;
        private int position;

        public double Pitch { get; private set; } = note.Pitch;

        public float Advance()
        {
            var edges = Ramp(position / attack) * Ramp((length - position) / (length * ReleaseShare));
            position++;
            Pitch *= glide;
            strength *= fall;
            return (float)strength * edges;
        }
    }
}
