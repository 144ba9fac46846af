using System.Globalization;

namespace Octile.Engine;

/// <summary>
/// The score of a sound effect. Each line of its text names an <see cref="Instrument"/>, settings and pitches:
/// <code>
/// marimba  at=0.1  length=0.3  volume=0.8  every=0.07  C5 E5 G5 C5>C6
/// </code>
/// The pitches follow each other <c>every</c> so many seconds, or sound as a chord without it; each gap is
/// <c>slow</c> times the one before; the row is played <c>times</c> over; "C5>C6" glides. Only the notes of C major
/// have names, so all sounds agree. A line such as <c>trim -4</c> moves the whole sound by that many decibels from
/// the common level, and "#" starts a comment.
/// </summary>
public sealed record SoundRecipe(IReadOnlyList<Note> Notes, float Trim)
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertPitch = 440;
    private const int ConcertSemitone = 57;

    /// <exception cref="FormatException">The text is no recipe; the message says what is wrong.</exception>
    public static SoundRecipe Parse(string text)
    {
        var notes = new List<Note>();
        var trim = 0f;
        foreach (var line in text.Split('\n'))
        {
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words is ["trim", var decibels])
            {
                trim = Number(decibels);
            }
            else if (words is [var instrument, .. var rest])
            {
                notes.AddRange(ParseRow(instrument, rest));
            }
        }

        return notes.Count > 0 ? new SoundRecipe(notes, trim) : throw new FormatException("it has no notes");
    }

    private static IEnumerable<Note> ParseRow(string name, string[] words)
    {
        var instrument = Instrument.ByName.GetValueOrDefault(name)
            ?? throw new FormatException($"\"{name}\" is not an instrument");
        var settings = ParseSettings(words.Where(word => word.Contains('=')));
        var pitches = words.Where(word => !word.Contains('=')).Select(word => word.Split('>')).ToList();
        var (start, gap) = (settings["at"], settings["every"]);
        foreach (var glide in Enumerable.Repeat(pitches, (int)settings["times"]).SelectMany(row => row))
        {
            var (from, to) = (Hertz(glide[0]), Hertz(glide[^1]));
            yield return new Note(instrument, start, settings["length"], from, to, settings["volume"]);
            start += gap;
            gap *= settings["slow"];
        }
    }

    private static Dictionary<string, float> ParseSettings(IEnumerable<string> words)
    {
        var settings = new Dictionary<string, float>
        {
            ["at"] = 0,
            ["length"] = 0.3f,
            ["volume"] = 1,
            ["every"] = 0,
            ["slow"] = 1,
            ["times"] = 1,
        };
        foreach (var word in words)
        {
            if (word.Split('=') is not [var key, var value] || !settings.ContainsKey(key) || Number(value) < 0)
            {
                throw new FormatException($"\"{word}\" is not a setting");
            }

            settings[key] = Number(value);
        }

        return settings;
    }

    private static float Hertz(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', >= '1' and <= '8'])
        {
            throw new FormatException($"\"{pitch}\" is not a note of C major");
        }

        var semitone = Letters.IndexOf(pitch[0]) + (Letters.Length * (pitch[1] - '0'));
        return ConcertPitch * MathF.Pow(2, (semitone - ConcertSemitone) / (float)Letters.Length);
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");
}
