using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// The final places of a group whose week is over: one record in the store, written once, by the first of its players
/// to ask once every member's week has ended and every member who was playing at its end has given their last word,
/// and read by all of them. Each game pays the place this record gives it, never one it read before, so that no two
/// players of a group are paid the same place; and once the record stands, no entry of the group changes any more. A
/// slow or cut line only delays the answer, also that of a member whose points made just before the end are still on
/// their way.
/// </summary>
public static class RankStandings
{
    /// <summary>How long after a week's end the entries sent just before it are given to reach the store.</summary>
    public static readonly TimeSpan LandingTime = TimeSpan.FromSeconds(2);

    // Each entry tells when its owner's week ends, which the time zone moves. Nobody's week ends later than this after
    // another's of the same week, so an entry that claims more cannot hold its group open for longer.
    private static readonly TimeSpan WidestZoneSpread = TimeSpan.FromHours(26);

    /// <summary>
    /// How long past the end of their week a member whose game was playing then is waited for, to give their last word
    /// once their line is back; a game gone for good is counted after so long by what its entry holds.
    /// </summary>
    public static readonly TimeSpan FinalPatience = TimeSpan.FromMinutes(10);

    private const string WeekEndField = "weekEnd";

    // 1 while a classic game of the entry's owner runs, which may make points for the entry at any moment.
    private const string PlayingField = "playing";

    // 1 once the owner's game has given its last word on the ended week: nothing more is on its way.
    private const string FinalField = "final";

    /// <summary>rank/week/bracket/Standings/group, beside the group's counter and never among its entries.</summary>
    public static string PathOf(string id)
    {
        var group = RankTree.GroupPath(id);
        var bracket = CloudPath.Parent(group);
        return $"{bracket}/Standings/{group[(bracket.Length + 1)..]}";
    }

    /// <summary>
    /// The entry as it is written: with the moment its owner's week ends, whether a classic game of theirs runs, and,
    /// written after that moment, as the owner's last word.
    /// </summary>
    public static JsonObject Stamped(RankData entry, DateTime weekEndUtc, DateTime nowUtc, bool playing)
    {
        var stored = entry.ToDictionary();
        stored[WeekEndField] = UnixSeconds(weekEndUtc);
        if (playing)
        {
            stored[PlayingField] = 1;
        }

        if (nowUtc >= weekEndUtc)
        {
            stored[FinalField] = 1;
        }

        return stored;
    }

    /// <summary>
    /// Tells the player's entry whether a classic game of theirs runs, while the standings let it. Whether it did.
    /// </summary>
    public static bool MarkPlaying(CloudTransaction transaction, string id, bool playing)
    {
        var path = RankTree.EntryPath(id);
        if (transaction.Read(PathOf(id)).Exists || !transaction.Read(path).Exists)
        {
            return false;
        }

        transaction.Merge(path, new() { [PlayingField] = playing ? 1 : 0 });
        return true;
    }

    /// <summary>
    /// Writes the player's entry unless the group's standings have been written, or, when it only raises, unless the
    /// entry already holds as much. Whether it was.
    /// </summary>
    public static bool Save(CloudTransaction transaction, string id, JsonObject entry, bool onlyRaises = false)
    {
        if (transaction.Read(PathOf(id)).Exists)
        {
            return false;
        }

        var path = RankTree.EntryPath(id);
        var stored = transaction.Read(path);
        if (onlyRaises && RankData.Read(stored)?.score >= (int?)entry["score"])
        {
            // An entry that holds as much still hears that its owner's word is the last.
            if ((int?)entry[FinalField] == 1 && stored[FinalField].Int != 1)
            {
                transaction.Merge(path, new() { [FinalField] = 1 });
            }

            return false;
        }

        transaction.Set(path, entry);
        return true;
    }

    /// <summary>
    /// The standings of the player's group: those written, or else those the group holds now, written here, once every
    /// member's week is over and every member who was playing at its end has given their last word, or been waited
    /// for. The player's own entry, its last write first if that failed, is given here as the player's last word.
    /// </summary>
    /// <returns>
    /// The player's place counted from 0; -1 when the standings lack the entry; null while some member's week runs.
    /// </returns>
    public static int? Close(
        CloudTransaction transaction, string id, DateTime nowUtc, DateTime weekEndUtc, JsonObject? unsent)
    {
        var path = PathOf(id);
        var written = transaction.Read(path);
        if (written.Exists)
        {
            return PlaceIn(written, id);
        }

        // A write that failed never lowers what the entry holds: the week's score only ever grows.
        var own = RankTree.EntryPath(id);
        var stored = transaction.Read(own);
        if (unsent is not null && !(RankData.Read(stored)?.score >= (int?)unsent["score"]))
        {
            unsent[FinalField] = 1;
            transaction.Set(own, unsent);
        }
        else if (stored.Exists && stored[FinalField].Int != 1)
        {
            transaction.Merge(own, new() { [FinalField] = 1 });
        }

        var latest = UnixSeconds(weekEndUtc);
        var most = UnixSeconds(weekEndUtc + WidestZoneSpread);
        var group = new List<RankData>();
        foreach (var value in transaction.ReadChildren(RankTree.GroupPath(id)))
        {
            if (RankData.Read(value) is { } entry)
            {
                group.Add(entry);
                var end = Math.Min(value[WeekEndField].Double ?? latest, most);
                var owed = entry.uid != id && value[PlayingField].Int == 1 && value[FinalField].Int != 1;
                latest = Math.Max(latest, owed ? Math.Min(end + FinalPatience.TotalSeconds, most) : end);
            }
        }

        if (UnixSeconds(nowUtc) < latest + LandingTime.TotalSeconds)
        {
            return null;
        }

        // Of two entries of one id, as only a stranger writes them, the later in the order counts, as in a read.
        var places = new JsonObject();
        var place = 0;
        foreach (var entry in group.OrderByDescending(entry => entry.score))
        {
            places[entry.uid] = place++;
        }

        transaction.Set(path, places);
        return PlaceIn(CloudValue.Of(places), id);
    }

    private static int PlaceIn(CloudValue standings, string id) => standings[id].Int ?? -1;

    private static double UnixSeconds(DateTime utc) => (utc - DateTime.UnixEpoch).TotalSeconds;
}
