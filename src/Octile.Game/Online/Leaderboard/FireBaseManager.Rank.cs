namespace Octile.Game;

// The weekly leaderboard: joining it, writing the player's entry and watching the group. Being "offline" only ever
// stops the watching, so a write is never held back.
public sealed partial class FireBaseManager
{
    public const int RankJoinScore = 100;

    private IDisposable? groupListener;
    private bool isGroupWanted;
    private bool isFirstAdding;
    private bool isGroupRead;
    private bool isOwnPlaceRead;

    /// <summary>The player's entry as it was last read or first made.</summary>
    public RankData? myRankItem { get; private set; }

    /// <summary>The player's group as it was last read, best first.</summary>
    public IReadOnlyList<RankData> RankDataList { get; private set; } = [];

    /// <summary>The worst place since the last rank-up animation; -1 before the first read.</summary>
    public int LastRankIndex { get; set; } = -1;

    /// <summary>When the week of the saved entry ends; null without one.</summary>
    public static DateTime? RankWeekEnd => EntryWeek is { } week ? GameUitl.GetFinishDateTimeByWeek(week) : null;

    /// <summary>
    /// The entry's week is over and its final place is known, or can no longer be: its group has been read without it,
    /// as when its last write was lost or the week is no longer kept. The week-end reward waits for nothing more.
    /// </summary>
    public bool IsRankRewardDue => RankWeekEnd is { } end && ServerTime.Now > end && (myRankItem is not null || isGroupRead);

    /// <summary>The entry's place counted from 0 as a read of its group last had it; null while no read has had it.</summary>
    public int? ReadRankIndex => isOwnPlaceRead ? myRankItem?.rankIndex : null;

    /// <summary>
    /// The saved entry's week is the one that runs now. Only then does a score count towards the entry, here or in the
    /// store: points made after its week's end belong to the new week, and never raise the place the ended week pays.
    /// </summary>
    public static bool IsEntryWeekRunning => EntryWeek is { } week && week == GameUitl.CurrentWeek;

    private static int? EntryWeek => RankTree.WeekOf(LocalData.RankID);

    public static int GetGroupIndexByScore() => RankTree.Bracket(LocalData.ClassicBestScore);

    /// <summary>Takes a place in this week's leaderboard, in the bracket of the all-time best score.</summary>
    public void FirstAddPlayerToServer(string name, int score)
    {
        if (!IsDatabaseEnable || score < RankJoinScore || isFirstAdding)
        {
            return;
        }

        isFirstAdding = true;
        var (week, bracket) = (GameUitl.CurrentWeek, GetGroupIndexByScore());
        var mark = $"{ServerTime.Now.Ticks:x}-{GameSession.Current.Services.Seed:x}";
        Cloud.Store.TransactAsync(join => (RankTree.Join(join, week, bracket), RankTree.Mark(join, mark))).Then(
            place =>
            {
                (LocalData.RankID, LocalData.RankStore) = place;
                isFirstAdding = false;
                (myRankItem, isOwnPlaceRead) = (RankData.Own(score) with { name = name }, false);
                SaveRankData(myRankItem);
                AddRankDBListener();
            },
            onFailure: () =>
            {
                isFirstAdding = false;
                CleanRankData();
            });
    }

    /// <summary>Replaces the player's entry while its week runs. "RankDataUpdate" follows with the new standings.</summary>
    public void SaveRankData(RankData item)
    {
        if (IsDatabaseEnable && IsEntryWeekRunning)
        {
            Cloud.Store.SetAsync(RankTree.EntryPath(LocalData.RankID), item.ToDictionary()).LogFailure();
            if (groupListener is null)
            {
                AddRankDBListener();
            }
        }
    }

    public void SaveRankPlayerName()
    {
        if (isDatabaseOpen && EntryWeek is not null)
        {
            var entry = RankTree.EntryPath(LocalData.RankID);
            Cloud.Store.MergeAsync(entry, new() { ["name"] = LocalData.NickName }).LogFailure();
        }
    }

    /// <summary>Watches the player's group, also that of a past week. Without a connection, once there is one.</summary>
    public void AddRankDBListener()
    {
        isGroupWanted = true;
        if (IsDatabaseEnable && CheckEntry())
        {
            StopWatching();
            groupListener = Cloud.ListenToChildren(RankTree.GroupPath(LocalData.RankID), HandleRankValueChanged);
        }
    }

    public void RemoveRankDBListener()
    {
        isGroupWanted = false;
        StopWatching();
        if (IsDatabaseEnable)
        {
            CheckEntry();
        }
    }

    /// <summary>Forgets the player's entry, which stays in the store.</summary>
    public void CleanRankData()
    {
        StopWatching();
        LocalData.RankID = "";
        myRankItem = null;
        isGroupRead = isOwnPlaceRead = false;
        LastRankIndex = -1;
        RankDataList = [];
    }

    /// <summary>
    /// True when there is an entry to watch. One that is damaged is dropped. One of a week yet to come, the clock
    /// having been set back, is kept for that week and its reward, unless it lies further ahead than any clock is set
    /// back.
    /// </summary>
    private bool CheckEntry()
    {
        var ahead = EntryWeek - GameUitl.CurrentWeek;
        if (LocalData.RankID.Length == 0)
        {
            DataStatusCur = DataStatus.NOMATCH;
        }
        else if (ahead is null or > GameUitl.LongestClockSetBackWeeks)
        {
            CleanRankData();
        }

        return LocalData.RankID.Length > 0 && ahead <= 0;
    }

    private void StopWatching()
    {
        groupListener?.Dispose();
        groupListener = null;
    }

    private void HandleRankValueChanged(IReadOnlyList<CloudValue> entries)
    {
        var group = entries.Select(RankData.Read).OfType<RankData>().OrderByDescending(entry => entry.score).ToList();
        var index = group.FindLastIndex(entry => entry.uid == LocalData.RankID);
        if (index >= 0)
        {
            myRankItem = group[index] = group[index] with { rankIndex = index };
            isOwnPlaceRead = true;
            LastRankIndex = Math.Max(LastRankIndex, index);
        }
        else
        {
            // The connection broke between the join and the first write, and nobody saves an entry they cannot see.
            SaveRankData(RankData.Own(myRankItem?.score ?? LocalData.ClassicBestScoreWeek));
        }

        RankDataList = group;
        isGroupRead = true;
        EventSystem.SendMessage(EventType.RankDataUpdate);
    }
}
