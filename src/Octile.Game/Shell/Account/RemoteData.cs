using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// The cloud save: a copy of some of the record's values in one document per signed-in account. Nothing is pushed for
/// an account until the player has chosen which copy to keep, so that signing in can never overwrite a cloud copy.
/// </summary>
public static class RemoteData
{
    /// <summary>Where the accounts' documents are kept.</summary>
    public const string UsersPath = "Users";

    /// <summary>The document's field that holds the values.</summary>
    public const string UserInfo = "UserInfo";

    private const string AccountTypeKey = "AccountType";
    private const string AccountIdKey = "AccountId";

    // The account for which the player has kept one of the two copies.
    private const string AccountChosenKey = "AccountChosen";

    /// <summary>0 when nobody is signed in; otherwise the provider: 1, 2 or 3.</summary>
    public static int AccountType
    {
        get => LocalData.Store.GetInt(AccountTypeKey);
        set => LocalData.Store.SetInt(AccountTypeKey, value);
    }

    /// <summary>"Account_{provider}_{user id}", the document's id. It opens the cloud save, so it is never logged.</summary>
    public static string AccountId
    {
        get => LocalData.Store.GetString(AccountIdKey);
        set => LocalData.Store.SetString(AccountIdKey, value);
    }

    /// <summary>The player has kept the local or the cloud copy since signing in to this account.</summary>
    public static bool IsCopyChosen
    {
        get => AccountType != 0 && LocalData.Store.GetString(AccountChosenKey) == AccountId;
        set => LocalData.Store.SetString(AccountChosenKey, value ? AccountId : "");
    }

    private static CloudSave Save => Singleton<CloudSave>.Instance;

    private static string DocumentPath => $"{UsersPath}/{AccountId}";

    public static void Init() => Save.Init();

    /// <summary>Signs in: the account is stored, and nothing is pushed until a copy is chosen.</summary>
    public static void SignIn(int provider, string userId)
    {
        AccountType = provider;
        AccountId = $"Account_{provider}_{userId}";

        // Another computer may have saved to the account since this one last chose.
        IsCopyChosen = false;
    }

    public static void SetData(string key, CloudValue value)
    {
        if (Save.Find(key) is { } cell)
        {
            cell.Set(value);
        }
        else
        {
            GameSession.Current.Services.Log($"The cloud save has no value named {key}.");
        }
    }

    /// <summary>A value as last read; null when it is unknown or absent.</summary>
    public static JsonNode? GetData(string key) => Save.Find(key)?.Get();

    /// <summary>Writes the local values over those of the account's cloud copy, keeping any other fields.</summary>
    public static void SaveLocalToRemote(Action? onDone = null, Action? onFailed = null)
    {
        if (!IsCopyChosen)
        {
            return;
        }

        Init();
        GameUitl.PutEvent("DB_UseLocalData");
        LoadDataFromLocal();
        var values = new JsonObject();
        foreach (var (key, cell) in Save.dataSaveInfos)
        {
            values[key] = cell.Get();
        }

        Cloud.Store.MergeAsync(DocumentPath, new() { [UserInfo] = values }).Then(() => onDone?.Invoke(), onFailed);
    }

    /// <summary>Reads the account's cloud copy into the cells. The record is left as it is.</summary>
    public static void LoadDataFromRemote(Action<CloudSaveRead> callback)
    {
        if (AccountType == 0)
        {
            callback(CloudSaveRead.Missing);
            return;
        }

        Init();
        Cloud.Store.ReadAsync(DocumentPath).Then(
            document => callback(DeJsonData(document[UserInfo]) ? CloudSaveRead.Found : CloudSaveRead.Missing),
            () => callback(CloudSaveRead.Failed));
    }

    /// <summary>Fills every cell from a document's values; false when there are none.</summary>
    public static bool DeJsonData(CloudValue map)
    {
        foreach (var (_, cell) in Save.dataSaveInfos)
        {
            cell.Clear();
        }

        foreach (var (key, value) in map.Fields)
        {
            Save.Find(key)?.Set(value);
        }

        return map.IsMap;
    }

    /// <summary>Stores the cloud copy as it was read, then reloads the record.</summary>
    public static void SaveRemoteToLocal()
    {
        foreach (var (key, cell) in Save.dataSaveInfos)
        {
            cell.SaveToLocal(key);
        }

        IsCopyChosen = true;
        LocalData.ReLoadData();
        GameUitl.PutEvent("DB_UseCloudData");
    }

    /// <summary>Deletes the account's cloud copy; the loading sign shows until the store has answered.</summary>
    public static void ClearRemoteData(Action callback, Action onFailed)
    {
        if (AccountType == 0)
        {
            return;
        }

        UIManager.instance.ShowLoadTip();
        Cloud.Store.DeleteAsync(DocumentPath).Then(Finish(callback), Finish(onFailed));

        static Action Finish(Action then) => () =>
        {
            UIManager.instance.CloseLoadTip();
            then();
        };
    }

    public static void LoadDataFromLocal()
    {
        Init();
        foreach (var (key, cell) in Save.dataSaveInfos)
        {
            cell.LoadFromLocal(key);
        }
    }
}
