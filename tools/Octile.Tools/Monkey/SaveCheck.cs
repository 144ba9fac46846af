namespace Octile.Tools;

/// <summary>Compares a save with what a restarted game made of it.</summary>
public static class SaveCheck
{
    /// <summary>
    /// The save was last written on another day, or in another week than its ladder's or its leaderboard entry's,
    /// or an event has ended, so the start rightly runs resets and settlements over it.
    /// </summary>
    public static bool RolloverDue(IReadOnlyDictionary<string, object> save, DateTime now, GameSettings settings) =>
        EventEnded(settings, now) || save.GetValueOrDefault(DataName.LAST_LOGIN_DATE) is not string day || day != $"{now:yyyy-MM-dd}"
        || save.GetValueOrDefault(DataName.WEEKLY_ID) is not int week || week != GameUitl.GetWeekIndex(now)
        || (save.GetValueOrDefault(DataName.RANK_ID) is string entry
            && RankTree.WeekOf(entry) is { } rankWeek && rankWeek != GameUitl.GetWeekIndex(now));

    /// <summary>An event is over, and the next start pays it out and resets it if the last one did not.</summary>
    private static bool EventEnded(GameSettings settings, DateTime now) =>
        new[] { settings.Adventure, settings.Merge, settings.DiceBoard, settings.Race, settings.Solo }
            .Any(window => window.Open && now >= window.End);

    /// <summary>
    /// The keys whose value the restart changed or lost; keys that it only added are fine, and so is a guided first
    /// duel that a quit cut short, which a start forgets as it has no room to go back to.
    /// </summary>
    public static List<string> Differences(
        IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after) =>
        [.. before.Where(entry => entry is not { Key: DataName.SOLO_ID, Value: FireBaseManager.SoloGuideId })
            .Where(entry => !after.TryGetValue(entry.Key, out var now) || !Equals(now, entry.Value))
            .Select(entry => $"{entry.Key}: {entry.Value} → {after.GetValueOrDefault(entry.Key) ?? "gone"}")];
}
