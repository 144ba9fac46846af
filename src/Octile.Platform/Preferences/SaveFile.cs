namespace Octile.Platform;

/// <summary>
/// The save of a data folder, with the copy before it. Wherever a write stops, one of the two is whole.
/// </summary>
/// <param name="report">Is told, in a sentence, of each damaged file.</param>
public sealed class SaveFile(string folder, Action<string> report)
{
    public string Current { get; } = Path.Combine(folder, "save.json");

    public string Previous { get; } = Path.Combine(folder, "save.previous.json");

    public string Temporary { get; } = Path.Combine(folder, "save.tmp");

    /// <summary>
    /// The newest whole save, or no values. A file that cannot be opened may well be whole, so that is an error and
    /// no reason to play on without it.
    /// </summary>
    public Dictionary<string, object> Load() => Read(Current) ?? Read(Previous) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        using (var stream = File.Create(Temporary))
        {
            SaveJson.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(Current))
        {
            File.Replace(Temporary, Current, Previous);
        }
        else
        {
            File.Move(Temporary, Current);
        }
    }

    /// <summary>Removes the copy before the current save, which must not outlive a deletion of the player's data.</summary>
    public void DropPrevious() => File.Delete(Previous);

    private Dictionary<string, object>? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        using (var stream = File.OpenRead(path))
        {
            if (SaveJson.Read(stream) is { } values)
            {
                return values;
            }
        }

        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        report($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
        return null;
    }
}
