namespace Octile.Game;

/// <summary>One entry of the leaderboard.</summary>
public sealed record RankData(string uid, string name, int score, int avatar, int frame)
{
    /// <summary>The place in its group, counted from 0.</summary>
    public int rankIndex { get; init; }
}
