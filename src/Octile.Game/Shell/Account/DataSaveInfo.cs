using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// One value of the cloud save. It holds what was last read from the record or the cloud; a value that the cloud
/// lacked, or held in a form the record cannot use, is absent and leaves the record's key to its default.
/// </summary>
public abstract class DataSaveInfo
{
    public abstract void LoadFromLocal(string dataName);

    /// <summary>Stores the value under its key, or removes the key when the value is absent.</summary>
    public void SaveToLocal(string dataName)
    {
        if (Get() is null)
        {
            LocalData.Store.DeleteKey(dataName);
        }
        else
        {
            Store(dataName);
        }
    }

    /// <summary>Takes a value from the cloud; false, leaving the value absent, when it cannot be used.</summary>
    public abstract bool Set(CloudValue value);

    /// <summary>The value as the cloud keeps it; null while absent.</summary>
    public abstract JsonNode? Get();

    public abstract void Clear();

    /// <summary>Stores the value, which is there.</summary>
    protected abstract void Store(string dataName);
}
