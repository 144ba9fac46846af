using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// The final places of a group whose week is over: one record in the store, written once, by the first of its players
/// to ask once every member's week has ended, and read by all of them. Each game pays the place this record gives
/// it, never one it read before, so that no two players of a group are paid the same place; and once the record
/// stands, no entry of the group changes any more. A slow or cut line only delays the answer.
/// </summary>
public static class RankStandings
{
    /// <summary>How long after a week's end the entries sent just before it are given to reach the store.</summary>
    public static readonly TimeSpan LandingTime = TimeSpan.FromSeconds(2);

    // Each entry tells when its owner's week ends, which the time zone moves. Nobody's week ends later than this after
    // another's of the same week, so an entry that claims more cannot hold its group open for longer.
    private static readonly TimeSpan WidestZoneSpread = TimeSpan.FromHours(26);

    private const string WeekEndField = "weekEnd";

    /// <summary>rank/week/bracket/Standings/group, beside the group's counter and never among its entries.</summary>
    public static string PathOf(string id)
    {
        var group = RankTree.GroupPath(id);
        var bracket = CloudPath.Parent(group);
        return $"{bracket}/Standings/{group[(bracket.Length + 1)..]}";
    }

    /// <summary>The entry as it is written: with the moment its owner's week ends.</summary>
    public static JsonObject Stamped(RankData entry, DateTime weekEndUtc)
    {
        var stored = entry.ToDictionary();
        stored[WeekEndField] = UnixSeconds(weekEndUtc);
        return stored;
    }

    /// <summary>
    /// Writes the player's entry unless the group's standings have been written, or, when it only raises, unless the
    /// entry already holds as much. Whether it was.
    /// </summary>
    public static bool Save(CloudTransaction transaction, string id, JsonObject entry, bool onlyRaises = false)
    {
        if (transaction.Read(PathOf(id)).Exists
            || (onlyRaises && RankData.Read(transaction.Read(RankTree.EntryPath(id)))?.score >= (int?)entry["score"]))
        {
            return false;
        }

        transaction.Set(RankTree.EntryPath(id), entry);
        return true;
    }

    /// <summary>
    /// The standings of the player's group: those written, or else those the group holds now, written here, once every
    /// member's week is over. An entry whose last write failed is written first, if the standings still let it.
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

        if (unsent is not null)
        {
            transaction.Set(RankTree.EntryPath(id), unsent);
        }

        var latest = UnixSeconds(weekEndUtc);
        var most = UnixSeconds(weekEndUtc + WidestZoneSpread);
        var group = new List<RankData>();
        foreach (var value in transaction.ReadChildren(RankTree.GroupPath(id)))
        {
            if (RankData.Read(value) is { } entry)
            {
                group.Add(entry);
                latest = Math.Max(latest, Math.Min(value[WeekEndField].Double ?? latest, most));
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
