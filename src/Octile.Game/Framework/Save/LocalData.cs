namespace Octile.Game;

/// <summary>
/// The player's saved record: a typed view of the current game's store, which lives in memory and is written to disk
/// between frames. Each feature declares its own values in its own folder.
/// </summary>
public static partial class LocalData
{
    /// <summary>For the few keys that a feature reads and writes by itself.</summary>
    public static PreferenceStore Store => GameSession.Current.Services.Preferences;

    /// <summary>Runs once at start-up, after the tables are read.</summary>
    public static void Init()
    {
        ReLoadData();
        if (RemoteData.AccountType != 0)
        {
            RemoteData.SaveLocalToRemote();
        }
    }

    /// <summary>Brings a record that has just been loaded, or replaced by the cloud copy, up to date.</summary>
    public static void ReLoadData()
    {
        LoadLocalData();
        // With the clock set back before a points week, that week's points are kept for its settlement; points beside
        // a later candy week were made on a clock set back into a week that is not the stored one.
        if (GameUitl.CurrentWeek < WeeklyID && int.IsOddInteger(WeeklyID))
        {
            GameUitl.ResetWeeklyData();
        }

        CheckActive();
        CheckNewDay();
        CheckNewAdventure();
        CheckNewMonopoly();
        if (SoloLevel == 0)
        {
            FireBaseManager.Instance.CleanSoloData();
        }

        GameUitl.LastSoloLevel = SoloLevel;
    }

    /// <summary>Stores the values that a new record is given once and then keeps.</summary>
    public static void LoadLocalData()
    {
        if (!Store.HasInt(DataName.MERGE_ISSUE))
        {
            // Merge progress without a season number stems from an earlier season.
            MergeIssue = MergeBoard.Length == 0 && MergeLevel < 2 ? Globals.MERGE_ISSUE_CUR : 0;
        }

        if (!Store.HasInt(DataName.GOLD))
        {
            Gold = StartingGold;
        }

        if (!Store.HasInt(DataName.AVATAR))
        {
            Avatar = Stage.Current.Random.Next(1, StarterAvatars + 1);
        }

        if (WeeklyID == -1)
        {
            WeeklyID = GameUitl.CurrentWeek;
        }
    }

    public static void SaveData() => Store.Flush();

    /// <summary>Drops the progress that a cloud copy does not carry.</summary>
    public static void ResetDataAfterLoadCloudData()
    {
        GameUitl.CleanClassicData();
        GameUitl.CleanAdventureData();
        GameUitl.CleanMatchData();
        GameUitl.ResetMerge();
        GameUitl.ResetMonopoly();
    }

    private static bool GetFlag(string key, bool absent = false) => Store.GetInt(key, absent ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    private static string Appended(string list, string entry) => list.Length == 0 ? entry : $"{list}|{entry}";
}
