/*
 * Keeps the classic game's state in Store, one entry per property, so that a game can be taken up
 * again. Getters read the store on each call and hold no copy here. No setter updates another
 * property, so callers must write the values that belong together. NeedShowGuide combines the
 * guide flag with two of the scores.
 */
namespace Octile.Game;

// The classic game in progress, its best scores and its task.
public static partial class LocalData
{
    public static bool NeedGuide
    {
        // A store without this entry counts as a newcomer's. The flag alone does not start the
        // tutorial, since NeedShowGuide also wants the current and best scores to be 0.
        get => GetFlag(DataName.NEED_GUIDE, absent: true);
        set => SetFlag(DataName.NEED_GUIDE, value);
    }

    public static int ClassicCurScore
    {
        get => Store.GetInt(DataName.CLASSIC_CUR_SCORE);
        set => Store.SetInt(DataName.CLASSIC_CUR_SCORE, value);
    }

    /// <summary>
    /// The board and the pieces are stored as separate strings, so a save that writes only some of
    /// them leaves a mixed game.
    /// </summary>
    public static string LastBoardInfo
    {
        get => Store.GetString(DataName.CLASSIC_BOARD_INFO);
        set => Store.SetString(DataName.CLASSIC_BOARD_INFO, value);
    }

    public static string LastPieceBoardInfo
    {
        get => Store.GetString(DataName.CLASSIC_PIECE_BOARD_INFO);
        set => Store.SetString(DataName.CLASSIC_PIECE_BOARD_INFO, value);
    }

    public static string LastBlocksInfo
    {
        get => Store.GetString(DataName.CLASSIC_BLOCK_INFO);
        set => Store.SetString(DataName.CLASSIC_BLOCK_INFO, value);
    }

    public static string LastBlocksColor
    {
        get => Store.GetString(DataName.CLASSIC_BLOCK_COLOR);
        set => Store.SetString(DataName.CLASSIC_BLOCK_COLOR, value);
    }

    /// <summary>The combo counter of the saved game.</summary>
    public static int ClassicHits
    {
        get => Store.GetInt(DataName.CLASSIC_HITS);
        set => Store.SetInt(DataName.CLASSIC_HITS, value);
    }

    public static bool ReviveShowed
    {
        get => GetFlag(DataName.REVIVE_SHOWED);
        set => SetFlag(DataName.REVIVE_SHOWED, value);
    }

    /// <summary>Games ended or replayed.</summary>
    public static int RoundClassic
    {
        // The setter stores the value as given, so the caller does the counting.
        get => Store.GetInt(DataName.ROUND_CLASSIC);
        set => Store.SetInt(DataName.ROUND_CLASSIC, value);
    }

    /// <summary>Only ever rises.</summary>
    public static int ClassicBestScore
    {
        get => Store.GetInt(DataName.CLASSIC_BEST_SCORE);
        // The stored score is read back before writing: with 500 stored, setting 300 keeps 500.
        // Setting 0 therefore cannot reset it.
        set => Store.SetInt(DataName.CLASSIC_BEST_SCORE, Math.Max(value, ClassicBestScore));
    }

    public static int ClassicBestScoreToday
    {
        get => Store.GetInt(DataName.CLASSIC_BEST_SCORE_TODAY);
        // Unlike ClassicBestScore, this takes a lower value too, so it can be reset, and the
        // caller must compare before writing.
        set => Store.SetInt(DataName.CLASSIC_BEST_SCORE_TODAY, value);
    }

    /// <summary>This week's best as the leaderboard counts it.</summary>
    public static int ClassicBestScoreWeek
    {
        get => Store.GetInt(DataName.CLASSIC_BEST_SCORE_WEEK);
        set => Store.SetInt(DataName.CLASSIC_BEST_SCORE_WEEK, value);
    }

    /// <summary>This week's best as the profile shows it.</summary>
    public static int ClassicBestScoreWeekly
    {
        // This has its own key apart from ClassicBestScoreWeek, so writing one leaves the other as
        // it was.
        get => Store.GetInt(DataName.CLASSIC_BEST_SCORE_WEEKLY);
        set => Store.SetInt(DataName.CLASSIC_BEST_SCORE_WEEKLY, value);
    }

    public static int ClassicBestScoreMonth
    {
        get => Store.GetInt(DataName.CLASSIC_BEST_SCORE_MONTH);
        set => Store.SetInt(DataName.CLASSIC_BEST_SCORE_MONTH, value);
    }

    public static int CurTaskInGameID
    {
        // The fallback of -1 lets a missing entry be told from a stored ID of 0.
        get => Store.GetInt(DataName.Task_IN_GAME_ID, -1);
        set => Store.SetInt(DataName.Task_IN_GAME_ID, value);
    }

    public static int CurTaskInGamePro
    {
        get => Store.GetInt(DataName.Task_IN_GAME_PRO);
        set => Store.SetInt(DataName.Task_IN_GAME_PRO, value);
    }

    /// <summary>
    /// Changing the task's ID leaves this and CurTaskInGamePro untouched, so they must be set
    /// separately.
    /// </summary>
    public static int CurTaskInGameIndex
    {
        get => Store.GetInt(DataName.Task_IN_GAME_INDEX);
        set => Store.SetInt(DataName.Task_IN_GAME_INDEX, value);
    }

    /// <summary>The first-game tutorial is pending.</summary>
    public static bool NeedShowGuide() => NeedGuide && ClassicCurScore == 0 && ClassicBestScore == 0;
}
