using System.Text.RegularExpressions;

namespace Octile.Game;

/// <summary>
/// The leaderboard's layout in the cloud: rank/week/bracket holds a counter of the players who have joined, and
/// their entries in groups of fifty. An entry's id is its path below the root, such as 52/2/3/17.
/// </summary>
public static partial class RankTree
{
    public const int MATCH_GROUP_PLAYER_NUM = 50;

    /// <summary>Holds a mark that tells this store from any other, in which the same id is another player's.</summary>
    public const string StoreMarkPath = "rank/StoreMark";

    private const string Root = "rank";

    private static readonly int[] BracketStarts = [1500, 3000, 5000, 10000];

    public static string EntryPath(string id) => $"{Root}/{id}";

    public static string GroupPath(string id) => CloudPath.Parent(EntryPath(id));

    /// <summary>The week of an entry; null for a text that is no entry's id.</summary>
    public static int? WeekOf(string id) =>
        EntryId().Match(id) is { Success: true } match ? int.Parse(match.Groups[1].ValueSpan) : null;

    public static int Bracket(int bestScore) => BracketStarts.Count(start => bestScore >= start);

    /// <summary>"group/position" of the player who raised the counter to the given number.</summary>
    public static string GetGroupPosByGroupNum(int groupPlayerNum)
    {
        if (groupPlayerNum <= 0)
        {
            return "0/0";
        }

        var (fullGroups, ahead) = Math.DivRem(groupPlayerNum - 1, MATCH_GROUP_PLAYER_NUM);
        return $"{fullGroups + 1}/{ahead + 1}";
    }

    /// <summary>Takes the next free place of a week and bracket, and returns its id.</summary>
    public static string Join(CloudTransaction transaction, int week, int bracket)
    {
        var counter = $"{Root}/{week}/{bracket}/GroupPlayerNum";
        var joined = Math.Clamp(transaction.Read(counter).Int ?? 0, 0, int.MaxValue - 1) + 1;
        transaction.Set(counter, joined);
        return $"{week}/{bracket}/{GetGroupPosByGroupNum(joined)}";
    }

    /// <summary>The store's mark. The first player ever to join gives it the one offered.</summary>
    public static string Mark(CloudTransaction transaction, string offered)
    {
        if (transaction.Read(StoreMarkPath).Text is { } mark)
        {
            return mark;
        }

        transaction.Set(StoreMarkPath, offered);
        return offered;
    }

    [GeneratedRegex(@"^(-?[0-9]{1,6})/[0-9]/[0-9]{1,9}/[0-9]{1,2}\z")]
    private static partial Regex EntryId();
}
