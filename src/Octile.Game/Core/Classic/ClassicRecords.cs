namespace Octile.Game;

/// <summary>What the score of a classic game counts towards.</summary>
public static class ClassicRecords
{
    /// <param name="finished">The game was played to its end; one that is given up earns no candy.</param>
    public static void Credit(int score, bool finished)
    {
        SaveBestScore(score);
        LocalData.WeeklyPoint = LocalData.Sum(LocalData.WeeklyPoint, score);
        if (finished && GameConfig.OPEN_EVERLASTING && !GameUitl.IsEverlastingFinished())
        {
            LocalData.EverlastingItemNum = LocalData.Sum(LocalData.EverlastingItemNum, score);
        }
    }

    private static void SaveBestScore(int curScore)
    {
        LocalData.ClassicBestScore = Math.Max(LocalData.ClassicBestScore, curScore);
        LocalData.ClassicBestScoreWeek = Math.Max(LocalData.ClassicBestScoreWeek, curScore);
        LocalData.ClassicBestScoreMonth = Math.Max(LocalData.ClassicBestScoreMonth, curScore);
        LocalData.ClassicBestScoreToday = Math.Max(LocalData.ClassicBestScoreToday, curScore);
        LocalData.ClassicBestScoreWeekly = Math.Max(LocalData.ClassicBestScoreWeekly, curScore);
        LocalData.HalloweenScore = Math.Max(LocalData.HalloweenScore, curScore);
    }
}
