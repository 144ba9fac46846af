namespace Octile.Game;

/// <summary>
/// The leaderboard's layout in the cloud: rank/week/bracket holds a counter of the players who have joined, and
/// their entries in groups of fifty. An entry's id is its path below the root, such as 52/2/3/17.
/// </summary>
public static class RankTree
{
    public const int MATCH_GROUP_PLAYER_NUM = 50;

    private const string Root = "rank";

    private static readonly int[] BracketStarts = [1500, 3000, 5000, 10000];

    public static string EntryPath(string id) => $"{Root}/{id}";

    public static string GroupPath(string id) => CloudPath.Parent(EntryPath(id));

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
    public static Task<string> JoinAsync(CloudStore store, int week, int bracket) => store.TransactAsync(transaction =>
    {
        var counter = $"{Root}/{week}/{bracket}/GroupPlayerNum";
        var joined = Math.Clamp(transaction.Read(counter).Int ?? 0, 0, int.MaxValue - 1) + 1;
        transaction.Set(counter, joined);
        return $"{week}/{bracket}/{GetGroupPosByGroupNum(joined)}";
    });
}
