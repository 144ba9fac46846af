using System.Globalization;

namespace Octile.Game;

// The weekly leaderboard: joining it, writing the player's entry, watching the group and, once the week is over,
// reading the group's final standings. Being "offline" only ever stops the watching, so a write is never held back.
public sealed partial class FireBaseManager
{
    public const int RankJoinScore = 100;

    private IDisposable? groupListener;
    private bool isGroupWanted;
    private bool isFirstAdding;
    private bool isClosing;
    private double nextCloseTime;

    // The place of the ended week's entry in its group's final standings: -1 when they lack it, null until read.
    private int? finalRankIndex;

    // The score that a game running across the week's end last sent as its last word on it; -1 before the first.
    private int endedWeekScoreSent = -1;

    // A classic game runs, which may make points for the entry at any moment.
    private bool isPlayingForRank;

    /// <summary>The player's entry as it was last read or first made.</summary>
    public RankData? myRankItem { get; private set; }

    /// <summary>The player's group as it was last read, best first.</summary>
    public IReadOnlyList<RankData> RankDataList { get; private set; } = [];

    /// <summary>The worst place since the last rank-up animation; -1 before the first read.</summary>
    public int LastRankIndex { get; set; } = -1;

    /// <summary>When the week of the saved entry ends; null without one.</summary>
    public static DateTime? RankWeekEnd => EntryWeek is { } week ? GameUitl.GetFinishDateTimeByWeek(week) : null;

    /// <summary>
    /// The entry's week is over and the store's final standings of its group have been read: the place they give it,
    /// or that they lack it, as when its last write was lost or the week is no longer kept. Never a place read before.
    /// </summary>
    public bool IsRankRewardDue => IsRankWeekOver && finalRankIndex is not null;

    /// <summary>The entry's place, from 0, in its group's final standings; null while they lack it.</summary>
    public int? FinalRankIndex => finalRankIndex >= 0 ? finalRankIndex : null;

    /// <summary>The saved entry's week has ended, and its reward is yet to be given.</summary>
    public static bool IsRankWeekOver => RankWeekEnd is { } end && ServerTime.Now > end;

    /// <summary>
    /// The saved entry's week is the one that runs now. Only then does a score count towards the entry, here or in the
    /// store: points made after its week's end belong to the new week, and never raise the place the ended week pays.
    /// </summary>
    public static bool IsEntryWeekRunning => EntryWeek is { } week && week == GameUitl.CurrentWeek;

    private static int? EntryWeek => RankTree.WeekOf(LocalData.RankID);

    /// <summary>
    /// The entry's last write, while it has failed and nothing has been written since. The standings take it first.
    /// It is kept in the record, so that a game killed before its line is back still gives it to them.
    /// </summary>
    private static (string Id, RankData Entry)? UnsentEntry
    {
        get
        {
            var saved = LocalData.RankUnsent;
            var bar = saved.LastIndexOf('|');
            var digits = saved.AsSpan(bar + 1);
            var isScore = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var score);
            return bar > 0 && isScore ? (saved[..bar], RankData.Own(score) with { uid = saved[..bar] }) : null;
        }

        set => LocalData.RankUnsent = value is var (id, entry) ? $"{id}|{entry.score}" : "";
    }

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
                (myRankItem, finalRankIndex, UnsentEntry) = (RankData.Own(score) with { name = name }, null, null);
                endedWeekScoreSent = -1;
                SaveRankData(myRankItem);
                AddRankDBListener();
            },
            onFailure: () =>
            {
                isFirstAdding = false;
                CleanRankData();
            });
    }

    /// <summary>
    /// Replaces the player's entry while its week runs, and its group's standings have not been written. A write that
    /// fails is kept, for the standings to take. "RankDataUpdate" follows with the new standings.
    /// </summary>
    public void SaveRankData(RankData item)
    {
        if (!IsDatabaseEnable || !IsEntryWeekRunning)
        {
            return;
        }

        WriteEntry(item);
        if (groupListener is null)
        {
            AddRankDBListener();
        }
    }

    /// <summary>
    /// Raises the player's entry to a score while its week runs, as the entry holds it in the store and not as this
    /// game last read it: an entry that holds as much is left as it is.
    /// </summary>
    public void RaiseRankData(int score)
    {
        if (IsDatabaseEnable && IsEntryWeekRunning)
        {
            WriteEntry(RankData.Own(score), onlyRaises: true);
        }
    }

    /// <summary>
    /// The last word on the ended week of a game that ran across its end: the points it made while the week ran, if
    /// they pass the entry, and in any case that nothing more is on its way, written once and only while the group's
    /// standings have yet to be written.
    /// </summary>
    public void SaveEndedWeekScore(int score)
    {
        if (IsDatabaseEnable && IsRankWeekOver && finalRankIndex is null && endedWeekScoreSent < score)
        {
            endedWeekScoreSent = score;
            WriteEntry(RankData.Own(score), onlyRaises: true);
        }
    }

    /// <summary>
    /// Asks the store for the final standings of the ended week's group, writing them if nobody has. One request at a
    /// time, and after an answer that was none (a week still running somewhere, a failed line) only a while later.
    /// </summary>
    public void CloseRankWeek()
    {
        var stage = Stage.Current;
        if (!IsRankWeekOver || finalRankIndex is not null || isClosing || !isDatabaseOpen || stage.Time < nextCloseTime)
        {
            return;
        }

        var (id, now, end) = (LocalData.RankID, ToUtc(ServerTime.Now), ToUtc(RankWeekEnd!.Value));
        if (now < end + RankStandings.LandingTime)
        {
            return;
        }

        var unsent = UnsentEntry is var (unsentId, item) && unsentId == id
            ? RankStandings.Stamped(item, end, now, isPlayingForRank)
            : null;
        isClosing = true;
        Cloud.Store.TransactAsync(close => RankStandings.Close(close, id, now, end, unsent)).Then(
            place =>
            {
                isClosing = false;
                nextCloseTime = stage.Time + RankStandings.LandingTime.TotalSeconds;
                if (LocalData.RankID == id)
                {
                    (finalRankIndex, UnsentEntry) = (place, unsent is null ? UnsentEntry : null);
                }
            },
            onFailure: () =>
            {
                isClosing = false;
                nextCloseTime = stage.Time + RankStandings.LandingTime.TotalSeconds;
            });
    }

    /// <summary>
    /// A classic game has begun or been left. While one runs, the group's standings wait for its last word on the
    /// week, which a line in trouble at the week's end may hold back.
    /// </summary>
    public void SetPlayingForRank(bool playing)
    {
        if (isPlayingForRank == playing)
        {
            return;
        }

        isPlayingForRank = playing;
        if (IsDatabaseEnable && IsEntryWeekRunning)
        {
            var id = LocalData.RankID;
            Cloud.Store.TransactAsync(mark => RankStandings.MarkPlaying(mark, id, playing)).LogFailure();
        }
    }

    /// <summary>
    /// Writes the entry unless the group's standings stand. Until the store has taken it, the write is kept in the
    /// record, for the standings to take should it fail, or should the game be killed before it lands.
    /// </summary>
    private void WriteEntry(RankData item, bool onlyRaises = false)
    {
        var end = ToUtc(RankWeekEnd!.Value);
        var (id, entry) = (LocalData.RankID, RankStandings.Stamped(item, end, ToUtc(ServerTime.Now), isPlayingForRank));

        // The week's score only grows: of two writes on their way, the higher is kept.
        UnsentEntry = (id, UnsentEntry is var (keptId, kept) && keptId == id && kept.score > item.score ? kept : item);
        Cloud.Store.TransactAsync(save => RankStandings.Save(save, id, entry, onlyRaises)).Then(_ =>
        {
            if (UnsentEntry is var (stillId, still) && stillId == id && still.score <= item.score)
            {
                UnsentEntry = null;
            }
        });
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
        (finalRankIndex, UnsentEntry, endedWeekScoreSent) = (null, null, -1);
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
            LastRankIndex = Math.Max(LastRankIndex, index);
        }
        else
        {
            // The connection broke between the join and the first write, and nobody saves an entry they cannot see.
            SaveRankData(RankData.Own(myRankItem?.score ?? LocalData.ClassicBestScoreWeek));
        }

        RankDataList = group;
        EventSystem.SendMessage(EventType.RankDataUpdate);
    }

    /// <summary>A moment of this device's clock as the same moment everywhere.</summary>
    private static DateTime ToUtc(DateTime local)
    {
        var zone = GameSession.Current.Services.Clock.LocalTimeZone;
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(unspecified, zone.GetUtcOffset(unspecified)).UtcDateTime;
    }
}
