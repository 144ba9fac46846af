namespace Octile.Game;

/// <summary>The gateway to the cloud services. This file holds their start-up and the connection status.</summary>
public sealed partial class FireBaseManager
{
    private bool isDatabaseOpen;

    public FireBaseManager()
    {
        var stage = Stage.Current;
        Cloud.Store.Regained += () => stage.Post(() => CheckStore(CheckNetChange));
    }

    public enum DataStatus
    {
        FAILURE,
        CONECTED,

        /// <summary>Connected, but the player has no leaderboard entry.</summary>
        NOMATCH,
        GETDATA,
    }

    public static FireBaseManager Instance => Singleton<FireBaseManager>.Instance;

    public DataStatus DataStatusCur { get; set; }

    /// <summary>The services have started, with or without a connection. Analytics wait for this.</summary>
    public bool IsFirebaseOK { get; private set; }

    public bool IsDatabaseEnable => DataStatusCur != DataStatus.FAILURE && isDatabaseOpen;

    /// <summary>Starts the services once the store has either answered or failed to.</summary>
    public void Init() => CheckStore(() =>
    {
        IsFirebaseOK = true;
        InitRemote();
        InitDatabase();
        AddRankDBListener();
        // A duel held from before the tournament closed is still watched, so that it can be settled.
        if (LocalData.SoloID.Length > 0)
        {
            AddSoloListener();
        }
    });

    public void InitDatabase()
    {
        isDatabaseOpen = true;
        DataStatusCur = DataStatus.CONECTED;
    }

    public void CheckNetChange()
    {
        if (!Cloud.IsReachable)
        {
            DataStatusCur = DataStatus.FAILURE;
        }
        else if (DataStatusCur == DataStatus.FAILURE)
        {
            DataStatusCur = DataStatus.CONECTED;
            if (!IsFirebaseOK)
            {
                Init();
            }
            else if (isGroupWanted)
            {
                AddRankDBListener();
            }
        }
    }

    /// <summary>Forgets an entry that was made in another store, where its id may be some other player's.</summary>
    private void CheckStore(Action then) => Cloud.Store.ReadAsync(RankTree.StoreMarkPath).Then(
        mark =>
        {
            if (LocalData.RankStore.Length > 0 && LocalData.RankStore != mark.Text)
            {
                CleanRankData();
            }

            then();
        },
        onFailure: then);
}
