/*
 * Plays short rendered clips through one Mixer and compares the mixed samples with the clips' own.
 * Nothing runs in real time: a playing copy moves on only as Mix is called, so the number of
 * samples pulled decides where each copy stands.
 */
namespace Octile.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly SoundClip low = Rendered("horn length=0.2 C4");
    private readonly SoundClip high = Rendered("horn length=0.4 G5");

    [Fact]
    public void OverlappingCopiesAddUpAndEachEndsByItself()
    {
        const int Later = 1000;
        mixer.Play(low);
        Pull(Later);
        mixer.Play(low);
        mixer.Play(low);

        // The first copy is 1000 samples ahead, so index 2000 holds its sample 3000. The two later
        // plays have no mix between them and add sample 2000 only once.
        var mixed = Pull(SoundClip.SampleRate);

        Assert.Equal(low.Samples[Later + 2000] + low.Samples[2000], mixed[2000], 1e-6);
        Assert.False(mixer.IsPlaying(low));
    }

    [Fact]
    public void StoppingFadesEveryCopyOfOneClipAndLeavesTheOthers()
    {
        mixer.Play(low, loop: true);
        var looped = Pull(low.Samples.Length + 3000);
        mixer.Play(low);
        mixer.Play(high);

        mixer.Stop(low);
        var mixed = Pull(4000);

        // The loop began again after its last sample and stood at 3000 when stopped. The fade
        // starts there at full level, and by index 2000 exactly the other clip is left.
        Assert.Equal(low.Samples[2000], looped[low.Samples.Length + 2000]);
        Assert.Equal(low.Samples[3000], mixed[0], 1e-6);
        Assert.Equal(high.Samples[2000..4000], mixed.AsSpan(2000));
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorAllocatesAndTheNewestIsHeard()
    {
        var buffer = new float[100];
        var peak = 0f;
        Flood();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Flood();

        mixer.Play(high);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The lower bound shows that the flood was loud enough to test the limit.
        Assert.InRange(peak, 0.8f, 1);
        Assert.True(mixer.IsPlaying(high));

        // Run once before counting, so that what the runtime does on a first call is not counted.
        void Flood()
        {
            for (var copy = 0; copy < 200; copy++)
            {
                // Copies start 169 samples apart, the sum of the two mixes.
                mixer.Play(low);
                mixer.Mix(buffer);
                mixer.Mix(buffer.AsSpan(0, 69));
                foreach (var sample in buffer)
                {
                    peak = Math.Max(peak, Math.Abs(sample));
                }
            }
        }
    }

    private static SoundClip Rendered(string recipe)
    {
        var clip = new SoundClip(recipe, SoundRecipe.Parse(recipe));
        clip.Render();
        return clip;
    }

    private float[] Pull(int count)
    {
        var buffer = new float[count];
        mixer.Mix(buffer);
        return buffer;
    }
}
