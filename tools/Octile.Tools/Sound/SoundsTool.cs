/*
 * Renders each .sound recipe below a folder, subfolders included, into a mono 32-bit float WAV
 * file and prints its length, loudness and peak. Run parses and renders the recipes in path order,
 * and WriteWave puts a header before the raw sample bytes.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Octile.Tools;

/// <summary>Turns sound recipes into WAV files to listen to, and prints their levels.</summary>
public sealed class SoundsTool : ITool
{
    public Command Create()
    {
        var folder = new Argument<string>("folder");
        var output = new Argument<string>("output-folder");
        var command = new Command("sounds", "Writes every recipe below a folder as a WAV file.") { folder, output };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(output)!));
        return command;
    }

    private static void Run(string folder, string output)
    {
        Directory.CreateDirectory(output);
        foreach (var file in Directory.EnumerateFiles(folder, "*.sound", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var samples = Synthesiser.Render(SoundRecipe.Parse(File.ReadAllText(file)));
            // The output folder is flat, so a later recipe with the same file name replaces the
            // earlier one's WAV.
            WriteWave(Path.Combine(output, name + ".wav"), MemoryMarshal.AsBytes(samples.AsSpan()));
            var seconds = samples.Length / (float)SoundClip.SampleRate;
            var (loudness, peak) = (Synthesiser.Loudness(samples), samples.Max(Math.Abs));
            Console.WriteLine($"{name,-36}{seconds,5:F2} s{loudness,7:F1} dB   peak {peak:F2}");
        }
    }

    private static void WriteWave(string file, ReadOnlySpan<byte> samples)
    {
        // The RIFF size leaves out its own eight leading bytes: 4 for WAVE, 8 + 16 for the format
        // chunk and 8 for the data chunk's header make 36.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short FloatFormat = 3;
        const short Channels = 1;
        using var wave = new BinaryWriter(File.Create(file));
        // Byte literals go out as they are, whereas BinaryWriter would put a length before a
        // string.
        wave.Write("RIFF"u8);
        wave.Write(HeaderAfterSize + samples.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(FormatSize);
        wave.Write(FloatFormat);
        wave.Write(Channels);
        wave.Write(SoundClip.SampleRate);
        // Bytes a second, then bytes a frame, which are 4, and bits a sample, which are 32; the
        // first two hold only for one channel.
        wave.Write(SoundClip.SampleRate * sizeof(float));
        wave.Write((short)sizeof(float));
        wave.Write((short)(8 * sizeof(float)));
        wave.Write("data"u8);
        wave.Write(samples.Length);
        wave.Write(samples);
    }
}
