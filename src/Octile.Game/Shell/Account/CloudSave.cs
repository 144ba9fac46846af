namespace Octile.Game;

/// <summary>The current game's cells of the cloud save, by key, in the order in which they are written.</summary>
public sealed class CloudSave
{
    public List<(string Key, DataSaveInfo Cell)> dataSaveInfos { get; } = [];

    public bool isInit { get; private set; }

    /// <summary>
    /// The start found the account deleted while the loading screen showed, whose toasts go with it; the first screen
    /// after it says so.
    /// </summary>
    public bool DeletionToTell { get; set; }

    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            dataSaveInfos.AddRange(CloudSaveValues.Create());
        }
    }

    public DataSaveInfo? Find(string key) => dataSaveInfos.Find(entry => entry.Key == key).Cell;
}
