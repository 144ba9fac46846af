using System.Text.Json;

namespace Octile.Platform;

/// <summary>
/// A value read from the cloud store. Anybody may have written it, so nothing here throws: what is absent,
/// malformed or of another type reads as null.
/// </summary>
public readonly struct CloudValue
{
    private readonly JsonElement element;

    private CloudValue(JsonElement element) => this.element = element;

    public bool Exists => element.ValueKind != JsonValueKind.Undefined;

    public bool IsMap => element.ValueKind == JsonValueKind.Object;

    public int? Int => IsNumber && element.TryGetInt32(out var number) ? number : null;

    public double? Double => IsNumber && element.TryGetDouble(out var real) && double.IsFinite(real) ? real : null;

    public bool? Bool => element.ValueKind is JsonValueKind.True or JsonValueKind.False ? element.GetBoolean() : null;

    public string? Text => element.ValueKind == JsonValueKind.String ? element.GetString() : null;

    /// <summary>The fields of a map in their stored order; none for any other value.</summary>
    public IEnumerable<(string Name, CloudValue Value)> Fields =>
        IsMap ? element.EnumerateObject().Select(entry => (entry.Name, new CloudValue(entry.Value))) : [];

    private bool IsNumber => element.ValueKind == JsonValueKind.Number;

    public CloudValue this[string name] => IsMap && element.TryGetProperty(name, out var found) ? new(found) : default;

    public static CloudValue Of(System.Text.Json.Nodes.JsonNode? value) => Parse(value?.ToJsonString());

    public static CloudValue Parse(string? json)
    {
        if (json is null)
        {
            return default;
        }

        try
        {
            var parsed = JsonElement.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Half of a surrogate pair passes the parser and only fails when the text is decoded.
            parsed.WriteTo(new Utf8JsonWriter(Stream.Null));
            return new CloudValue(parsed);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return default;
        }
    }

    /// <summary>The value as JSON; empty when it is absent.</summary>
    public override string ToString() => Exists ? element.GetRawText() : "";
}
