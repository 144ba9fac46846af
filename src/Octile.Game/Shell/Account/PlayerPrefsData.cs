namespace Octile.Game;

/// <summary>Writes of the record that the cloud save makes, each mirrored into the save's own copy of the value.</summary>
public static class PlayerPrefsData
{
    public static void SetInt(string key, int value)
    {
        LocalData.Store.SetInt(key, value);
        RemoteData.SetData(key, CloudValue.Of(value));
    }

    public static void SetBool(string key, bool value)
    {
        LocalData.Store.SetInt(key, value ? 1 : 0);
        RemoteData.SetData(key, CloudValue.Of(value));
    }

    public static void SetString(string key, string value)
    {
        LocalData.Store.SetString(key, value);
        RemoteData.SetData(key, CloudValue.Of(value));
    }

    public static int GetInt(string key) => LocalData.Store.GetInt(key);

    public static bool GetBool(string key) => LocalData.Store.GetInt(key) != 0;

    public static string GetString(string key) => LocalData.Store.GetString(key);
}
