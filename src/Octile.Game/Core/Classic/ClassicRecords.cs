namespace Octile.Game;

/// <summary>What the score of a classic game counts towards.</summary>
public static class ClassicRecords
{
    /// <param name="finished">The game was played to its end; one that is given up earns no candy.</param>
    public static void Credit(int score, bool finished)
    {
        RollOver();
        SaveBestScore(score);
        CreditLadders(score, finished);
    }

    /// <summary>
    /// A lost round of the star race counts as a classic game, but only towards the all-time and this week's best,
    /// the pumpkin score and the ladders: the profile's bests of the day, week and month are the classic game's own.
    /// </summary>
    public static void CreditRaceRound(int score)
    {
        RollOver();
        LocalData.ClassicBestScore = Math.Max(LocalData.ClassicBestScore, score);
        LocalData.HalloweenScore = Math.Max(LocalData.HalloweenScore, score);
        LocalData.ClassicBestScoreWeek = Math.Max(LocalData.ClassicBestScoreWeek, score);
        CreditLadders(score, finished: true);
    }

    private static void CreditLadders(int score, bool finished)
    {
        LocalData.WeeklyPoint = LocalData.Sum(LocalData.WeeklyPoint, score);
        if (finished && GameConfig.OPEN_EVERLASTING && !GameUitl.IsEverlastingFinished())
        {
            LocalData.EverlastingItemNum = LocalData.Sum(LocalData.EverlastingItemNum, score);
        }
    }

    /// <summary>
    /// A game that ends past midnight counts towards the day and the week it ended in, so their rollover comes first:
    /// after the credit it would clear the bests and the candy that this game has just earned.
    /// </summary>
    private static void RollOver()
    {
        LocalData.CheckNewDay();
        LocalData.CheckActive();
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
