using System.Text.Json.Nodes;

namespace Octile.Platform;

/// <summary>The reads and writes of one transaction. Nobody else changes a path it has touched until it ends.</summary>
public sealed class CloudTransaction(ICloudDatabase database)
{
    public CloudValue Read(string path) => CloudValue.Parse(database.Read(Locked(path)));

    /// <summary>
    /// The values one level below a path, ordered by their own paths. They are not locked: a writer that must not
    /// slip in between locks a path that this transaction has locked too.
    /// </summary>
    public IReadOnlyList<CloudValue> ReadChildren(string path) =>
        [.. database.ReadChildren(CloudPath.Checked(path)).Select(CloudValue.Parse)];

    /// <summary>Replaces the whole value.</summary>
    public void Set(string path, JsonNode value) => database.Write(Locked(path), value.ToJsonString());

    /// <summary>Writes the named fields, also inside maps, and keeps the others. A null deletes its field.</summary>
    public void Merge(string path, JsonObject fields)
    {
        var stored = Read(path);
        var merged = stored.IsMap ? JsonNode.Parse(stored.ToString())!.AsObject() : [];
        MergeInto(merged, fields);
        database.Write(path, merged.ToJsonString());
    }

    public void Delete(string path) => database.Write(Locked(path), null);

    private static void MergeInto(JsonObject target, JsonObject fields)
    {
        foreach (var (name, value) in fields)
        {
            if (value is null)
            {
                target.Remove(name);
            }
            else if (value is JsonObject inner)
            {
                if (target[name] is not JsonObject map)
                {
                    target[name] = map = [];
                }

                MergeInto(map, inner);
            }
            else
            {
                target[name] = value.DeepClone();
            }
        }
    }

    private string Locked(string path)
    {
        database.Lock(CloudPath.Checked(path));
        return path;
    }
}
