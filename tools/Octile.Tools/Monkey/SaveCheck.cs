namespace Octile.Tools;

/// <summary>Compares a save with what a restarted game made of it.</summary>
public static class SaveCheck
{
    /// <summary>What the classic game's keys start with.</summary>
    private const string ClassicGame = "CLASSIC_";

    /// <summary>The marks of the introductions, by their value while one is due and once it has been seen.</summary>
    private static readonly Dictionary<string, (int Due, int Seen)> Introductions = new()
    {
        [DataName.ADVENTURE_GUIDE] = (1, 0),
        [DataName.MATCH_GUIDE] = (0, 1),
        [DataName.MERGE_START] = (0, 1),
        [DataName.MONOPOLY_GUIDE] = (0, 1),
    };

    /// <summary>
    /// The save was last written on another day, or in another week than its ladder's or its leaderboard entry's,
    /// or an event has ended, so the start rightly runs resets and settlements over it.
    /// </summary>
    public static bool RolloverDue(IReadOnlyDictionary<string, object> save, DateTime now, GameSettings settings) =>
        EventEnded(settings, now)
        || save.GetValueOrDefault(DataName.LAST_LOGIN_DATE) is not string day || day != $"{now:yyyy-MM-dd}"
        || save.GetValueOrDefault(DataName.WEEKLY_ID) is not int week || week != GameUitl.GetWeekIndex(now)
        || (save.GetValueOrDefault(DataName.RANK_ID) is string entry
            && RankTree.WeekOf(entry) is { } rankWeek && rankWeek != GameUitl.GetWeekIndex(now));

    /// <summary>An event is over, and the next start pays it out and resets it if the last one did not.</summary>
    private static bool EventEnded(GameSettings settings, DateTime now) =>
        new[] { settings.Adventure, settings.Merge, settings.DiceBoard, settings.Race, settings.Solo }
            .Any(window => window.Open && now >= window.End);

    /// <summary>A seat that was taken on another day than this one; its first part is the day's date.</summary>
    private static bool SeatOfAnotherDay(string seat, DateTime now) =>
        seat.Length > 0 && !seat.StartsWith($"{now:yyyy-MM-dd}|", StringComparison.Ordinal);

    /// <summary>
    /// The tutorial was under way: it has no saved game to go back to and starts over, dropping what the classic
    /// game kept of it.
    /// </summary>
    private static bool InTutorial(IReadOnlyDictionary<string, object> save) =>
        !Equals(save.GetValueOrDefault(DataName.NEED_GUIDE), 0)
        && save.GetValueOrDefault(DataName.CLASSIC_CUR_SCORE) is null or 0
        && save.GetValueOrDefault(DataName.CLASSIC_BEST_SCORE) is null or 0;

    /// <summary>
    /// A duel or race that the save held and the start has forgotten: one decided or won while the game was away is
    /// settled as it starts again, which pays its prize or gives back its fee.
    /// </summary>
    private static bool SettledAtStart(
        IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after, string key)
    {
        bool Forgotten(string seat) => before.GetValueOrDefault(seat) is string { Length: > 0 }
            && after.GetValueOrDefault(seat) is null or "";

        var isPrize = key is DataName.GOLD or DataName.PRO_ROTATE;
        return (isPrize || key.StartsWith("SOLO_", StringComparison.Ordinal)) && Forgotten(DataName.SOLO_ID)
            || (isPrize || key.StartsWith("MATCH_", StringComparison.Ordinal)) && Forgotten(DataName.MATCH_ID);
    }

    /// <summary>The keys whose value the restart changed or lost; keys that it only added are fine.</summary>
    public static List<string> Differences(
        IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after) =>
        [.. Changed(before, after).Select(entry => Describe(entry, after))];

    /// <summary>
    /// The changes that a start does not explain by itself. It shows an introduction that was due when the game
    /// closed, starts a tutorial over, forgets a guided first duel that a quit cut short, which has no room to go
    /// back to, and a duel seat of an earlier day, which it drops if nobody else came to its room; and it settles a
    /// duel or race that was decided while the game was away.
    /// </summary>
    public static List<string> UnexplainedDifferences(
        IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after, DateTime now) =>
        [.. Changed(before, after)
            .Where(entry => entry is not { Key: DataName.SOLO_ID, Value: FireBaseManager.SoloGuideId })
            .Where(entry => !(entry is { Key: DataName.SOLO_ID, Value: string seat } && SeatOfAnotherDay(seat, now)))
            .Where(entry => !(InTutorial(before) && entry.Key.StartsWith(ClassicGame, StringComparison.Ordinal)))
            .Where(entry => !SettledAtStart(before, after, entry.Key))
            .Where(entry => !(Introductions.TryGetValue(entry.Key, out var mark) && Equals(entry.Value, mark.Due)
                && Equals(after.GetValueOrDefault(entry.Key), mark.Seen)))
            .Select(entry => Describe(entry, after))];

    private static IEnumerable<KeyValuePair<string, object>> Changed(
        IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after) =>
        before.Where(entry => !after.TryGetValue(entry.Key, out var now) || !Equals(now, entry.Value));

    private static string Describe(KeyValuePair<string, object> entry, IReadOnlyDictionary<string, object> after) =>
        $"{entry.Key}: {entry.Value} → {after.GetValueOrDefault(entry.Key) ?? "gone"}";
}
