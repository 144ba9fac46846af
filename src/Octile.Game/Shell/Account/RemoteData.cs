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

    /// <summary>
    /// Where a deleted account leaves its mark. Another computer still signed in to it would otherwise bring the
    /// document back with its next push.
    /// </summary>
    public const string DeletedUsersPath = "DeletedUsers";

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

    private static string TombstonePath => $"{DeletedUsersPath}/{AccountId}";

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

    /// <summary>
    /// Writes the local values over those of the account's cloud copy, keeping any other fields, once a copy has been
    /// chosen. An account that was deleted meanwhile is never written again: this computer is signed out of it, and
    /// <paramref name="onDeleted"/> runs, which by default says so.
    /// </summary>
    public static void SaveLocalToRemote(Action? onDone = null, Action? onFailed = null, Action? onDeleted = null)
    {
        if (AccountType == 0)
        {
            return;
        }

        JsonObject? values = null;
        if (IsCopyChosen)
        {
            Init();
            GameUitl.PutEvent("DB_UseLocalData");
            LoadDataFromLocal();
            values = [];
            foreach (var (key, cell) in Save.dataSaveInfos)
            {
                values[key] = cell.Get();
            }
        }

        var (account, document, tombstone) = (AccountId, DocumentPath, TombstonePath);
        Cloud.Store.TransactAsync(push =>
        {
            if (push.Read(tombstone).Exists)
            {
                return false;
            }

            if (values is not null)
            {
                push.Merge(document, new() { [UserInfo] = values });
            }

            return true;
        }).Then(
            kept =>
            {
                if (kept)
                {
                    onDone?.Invoke();
                }
                else
                {
                    SignOutOfDeleted(account);
                    (onDeleted ?? ShowDeletedTip)();
                }
            },
            onFailed);
    }

    /// <summary>
    /// Reads the account's cloud copy into the cells. The record is left as it is. An account that was deleted
    /// meanwhile is signed out of, and the caller tells the player.
    /// </summary>
    public static void LoadDataFromRemote(Action<CloudSaveRead> callback)
    {
        if (AccountType == 0)
        {
            callback(CloudSaveRead.Missing);
            return;
        }

        Init();
        var (account, document, tombstone) = (AccountId, DocumentPath, TombstonePath);
        Cloud.Store.TransactAsync(read => read.Read(tombstone).Exists ? (CloudValue?)null : read.Read(document)).Then(
            found =>
            {
                if (found is not { } values)
                {
                    SignOutOfDeleted(account);
                    callback(CloudSaveRead.Deleted);
                }
                else
                {
                    callback(DeJsonData(values[UserInfo]) ? CloudSaveRead.Found : CloudSaveRead.Missing);
                }
            },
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
        PlayerManager.Instance.GiveNameIfNone();
        GameUitl.PutEvent("DB_UseCloudData");
    }

    /// <summary>
    /// Deletes the account's cloud copy and marks the account as deleted, both at once; the loading sign shows until
    /// the store has answered.
    /// </summary>
    public static void ClearRemoteData(Action callback, Action onFailed)
    {
        if (AccountType == 0)
        {
            return;
        }

        UIManager.instance.ShowLoadTip();
        var (document, tombstone) = (DocumentPath, TombstonePath);

        // The mark comes first, as in a push, so that the two never wait for each other.
        Cloud.Store.TransactAsync(delete =>
        {
            delete.Set(tombstone, true);
            delete.Delete(document);
            return true;
        }).Then(_ => Finish(callback)(), Finish(onFailed));

        static Action Finish(Action then) => () =>
        {
            UIManager.instance.CloseLoadTip();
            then();
        };
    }

    /// <summary>
    /// Signs out of an account that another computer has deleted, keeping the record, and forgets the account so that
    /// the sign-in no longer offers it. A player who has meanwhile moved to another account stays signed in to it.
    /// </summary>
    private static void SignOutOfDeleted(string account)
    {
        if (account.Split('_') is [_, var provider, var userId] && int.TryParse(provider, out var number))
        {
            new LocalAccounts(LocalData.Store, number).Forget(userId);
        }

        if (AccountType == 0 || AccountId != account)
        {
            return;
        }

        IsCopyChosen = false;
        AccountType = 0;
        EventSystem.SendMessage(EventType.LoginAccountSuccess);
    }

    /// <summary>Tells the player that the account is gone and that this computer's progress is kept.</summary>
    public static void ShowDeletedTip()
    {
        if (GameSession.Current.ActiveScene is LoadingScene)
        {
            Save.DeletionToTell = true;
        }
        else
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.CLOUD_DELETED));
        }
    }

    /// <summary>Says what the start found, once a screen that keeps its toasts shows.</summary>
    public static void TellDeletion()
    {
        if (Save.DeletionToTell)
        {
            Save.DeletionToTell = false;
            ShowDeletedTip();
        }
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
