/*
 * Plays the mixer's output by letting SDL pull it. The constructor opens a mono float stream at
 * the clips' sample rate and passes a handle to the mixer as callback state; Feed recovers the
 * mixer from that handle when the stream wants more data. The clips are rendered on a pool thread,
 * and only once a stream has opened.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>Feeds a mixer to the system's audio device, on that device's thread. Without one it does nothing.</summary>
public sealed unsafe class Loudspeaker : IDisposable
{
    private const int BufferSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Loudspeaker(Mixer mixer, SoundLibrary sounds)
    {
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        LinuxLibraries.SilenceSoundErrors();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle<Mixer>.ToIntPtr(handle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }

        if (stream is not null)
        {
            Task.Run(sounds.RenderAll);
            // SDL opens the stream paused, so Feed's sound is not heard before this call.
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: Feed can run until it is destroyed, and Feed needs the handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(state).Target;
        var buffer = stackalloc float[BufferSamples];
        // A request for 4800 bytes is 1200 samples, mixed in rounds of 512, 512 and 176.
        for (var left = neededBytes / sizeof(float); left > 0; left -= BufferSamples)
        {
            var count = Math.Min(left, BufferSamples);
            mixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
