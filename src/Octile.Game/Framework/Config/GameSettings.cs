/*
 * Holds the feature switches, event windows and nested ad and link settings that a JSON file can
 * override. Load lays the file over the initial values declared here and turns read and parse
 * failures into a ContentException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Octile.Game;

/// <summary>What a settings file can change. A file names only what differs from these defaults.</summary>
public sealed class GameSettings
{
    /// <summary>
    /// Populate fills the nested objects that the initialisers built instead of replacing them, so
    /// {"Adventure":{"Open":false}} shuts that event and keeps both its dates. Disallow makes a
    /// misspelt name fail rather than be ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public EventWindow Adventure { get; init; } = new() { Open = true, Start = new(2024, 11, 25), End = new(2024, 12, 9) };

    public EventWindow Merge { get; init; } = new() { Open = true, Start = new(2024, 11, 25), End = new(2024, 12, 9) };

    public EventWindow DiceBoard { get; init; } = new() { Open = true, Start = new(2024, 11, 11), End = new(2024, 11, 25) };

    public EventWindow Race { get; init; } = new() { Start = new(2024, 6, 3), End = new(2024, 7, 25) };

    /// <summary>
    /// With no start given, Start is DateTime.MinValue, so only Open, false by default, and End
    /// limit this window.
    /// </summary>
    public EventWindow Solo { get; init; } = new() { End = new(2024, 7, 25) };

    public bool SpinWheel { get; set; } = true;

    public bool SignInCalendar { get; set; } = true;

    /// <summary>The settings offer the ad consent form again.</summary>
    public bool ConsentOptions { get; set; } = true;

    public AdSettings Ads { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    /// <exception cref="ContentException">The file is missing, is not JSON, or holds an unknown or wrong setting.</exception>
    public static GameSettings Load(string file)
    {
        try
        {
            // A file that holds just the literal null deserialises to null.
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(file), Strict)
                ?? throw new ContentException(file, "it holds no settings");
        }
        catch (JsonException error)
        {
            var setting = error.Path?.TrimStart('$', '.');
            // A syntax error carries the JSON reader's own exception inside; an unknown name or a
            // value of the wrong kind does not, so there the path can be reported,
            // "$.Adventure.Open" cut to "Adventure.Open".
            var problem = error.InnerException is JsonException || string.IsNullOrEmpty(setting)
                ? "not valid JSON settings"
                : $"\"{setting}\" is not a setting, or its value is of the wrong kind";
            // LineNumber counts from zero.
            throw new ContentException(file, $"line {error.LineNumber + 1}: {problem}", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, File.Exists(file) ? "it cannot be read" : "there is no such file", error);
        }
    }
}
