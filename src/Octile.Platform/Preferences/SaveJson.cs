/*
 * Turns a save's values into JSON text and back for SaveFile, which owns the streams. Write emits
 * the values in key order, and Read passes each property through ValueOf. A null from Read makes
 * SaveFile set that file aside as damaged, whereas an empty object counts as a whole save.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Octile.Platform;

/// <summary>The form of a save on disk: one flat JSON object from key to number or text.</summary>
public static class SaveJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The values in the stream, less any of another type; null when it holds no JSON object.</summary>
    public static Dictionary<string, object>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                {
                    // A repeated key keeps its last usable value, where Add would throw.
                    values[entry.Name] = value;
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Malformed text throws the first, a root such as [1] the second; I/O errors still
            // reach the caller.
            return null;
        }
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        // Disposal flushes the writer but leaves the stream open for SaveFile's flush to disk.
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int number:
                    json.WriteNumber(key, number);
                    break;
                case float fraction when float.IsFinite(fraction):
                    json.WriteNumber(key, fraction);
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// Int is tried first, so a float 2 is written as 2 and returns as an int; 1e400 overflows to
    /// infinity and is dropped.
    /// </summary>
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.Number when value.TryGetSingle(out var fraction) && float.IsFinite(fraction) => fraction,
        _ => null,
    };
}
