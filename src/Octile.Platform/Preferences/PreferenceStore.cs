namespace Octile.Platform;

/// <summary>
/// The key-value store behind the save: whole numbers, fractions and texts, held in memory. A value of another
/// type than the one asked for reads as absent. Whoever keeps it on disk watches <see cref="Revision"/>.
/// </summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, object>>? saved = null)
{
    private readonly Dictionary<string, object> values = new(saved ?? []);

    /// <summary>Grows with every change.</summary>
    public long Revision { get; private set; }

    /// <summary>The game asked for the store to be made durable; cleared by whoever does so.</summary>
    public bool FlushRequested { get; set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public bool HasInt(string key) => values.GetValueOrDefault(key) is int;

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is int number ? number : absent;

    /// <summary>A fraction that happens to be whole comes back from the file as an int, so both count.</summary>
    public float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key) switch
    {
        float fraction => fraction,
        int number => number,
        _ => absent,
    };

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (!IsErased && values.Remove(key))
        {
            Revision++;
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Revision++;
    }

    /// <summary>Every value has been deleted for good, and later writes are dropped.</summary>
    public bool IsErased { get; private set; }

    /// <summary>Deletes every value and ignores all writes from now on, for a game that is about to end.</summary>
    public void Erase()
    {
        DeleteAll();
        IsErased = true;
        Flush();
    }

    public void Flush() => FlushRequested = true;

    /// <summary>A copy of every value, safe to hand to another thread.</summary>
    public Dictionary<string, object> Snapshot() => new(values);

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (IsErased || (values.GetValueOrDefault(key) is T stored && stored.Equals(value)))
        {
            return;
        }

        values[key] = value;
        Revision++;
    }
}
