using System.Text.Json;

namespace Octile.Game;

/// <summary>Reads a JSON array as a list of records, matching members by name.</summary>
public static class EverJson
{
    public static List<T> LoadDataToList<T>(string json, bool print = false)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var isEmptyObject = root.ValueKind == JsonValueKind.Object && root.GetPropertyCount() == 0;
        var records = isEmptyObject ? [] : root.Deserialize<List<T>>() ?? [];
        if (print)
        {
            records.ForEach(record => GameSession.Current.Services.Log($"{record}"));
        }

        return records;
    }
}
