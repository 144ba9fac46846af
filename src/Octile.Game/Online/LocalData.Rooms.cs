/*
 * Keeps the progress of both modes in Store, each property under a key of its own. Nothing is
 * cached or checked here: a read asks Store again, and a write goes straight to it. The properties
 * are not tied to one another, so a caller that starts or clears a race must set each value it
 * wants changed.
 */
namespace Octile.Game;

// The star race and the solo tournament.
public static partial class LocalData
{
    /// <summary>
    /// Has a key apart from MatchScore, so a change here does not alter the score reported to the
    /// room.
    /// </summary>
    public static int MatchCurScore
    {
        get => Store.GetInt(DataName.MATCH_CUR_SCORE);
        set => Store.SetInt(DataName.MATCH_CUR_SCORE, value);
    }

    public static string MatchBoardInfo
    {
        get => Store.GetString(DataName.MATCH_BOARD_INFO);
        set => Store.SetString(DataName.MATCH_BOARD_INFO, value);
    }

    /// <summary>
    /// Board, blocks and colours are three separate writes; saving only one of them leaves the
    /// other two from an earlier state.
    /// </summary>
    public static string MatchBlocksInfo
    {
        get => Store.GetString(DataName.MATCH_BLOCK_INFO);
        set => Store.SetString(DataName.MATCH_BLOCK_INFO, value);
    }

    public static string MatchBlocksColor
    {
        get => Store.GetString(DataName.MATCH_BLOCK_COLOR);
        set => Store.SetString(DataName.MATCH_BLOCK_COLOR, value);
    }

    public static int MatchHits
    {
        get => Store.GetInt(DataName.MATCH_HITS);
        set => Store.SetInt(DataName.MATCH_HITS, value);
    }

    public static bool MatchReviveShowed
    {
        get => GetFlag(DataName.MATCH_REVIVE_SHOWED);
        // Reading and writing both go through the flag helpers, which must stay a pair, as they
        // decide how a bool is stored.
        set => SetFlag(DataName.MATCH_REVIVE_SHOWED, value);
    }

    public static string MatchID
    {
        get => Store.GetString(DataName.MATCH_ID);
        set => Store.SetString(DataName.MATCH_ID, value);
    }

    /// <summary>The score reported to the room.</summary>
    public static int MatchScore
    {
        get => Store.GetInt(DataName.MATCH_SCORE);
        set => Store.SetInt(DataName.MATCH_SCORE, value);
    }

    public static int MatchGuide
    {
        get => Store.GetInt(DataName.MATCH_GUIDE);
        set => Store.SetInt(DataName.MATCH_GUIDE, value);
    }

    /// <summary>The gold taken at a start that has not yet opened the race; 0 once the race has been entered.</summary>
    public static int MatchFeeHeld
    {
        get => Store.GetInt(DataName.MATCH_FEE_HELD);
        // Only notes the amount: writing it moves no gold, and the note stays until a caller
        // writes 0.
        set => Store.SetInt(DataName.MATCH_FEE_HELD, value);
    }

    public static int SoloStatus
    {
        get => Store.GetInt(DataName.SOLO_STATUS);
        set => Store.SetInt(DataName.SOLO_STATUS, value);
    }

    public static string SoloID
    {
        get => Store.GetString(DataName.SOLO_ID);
        set => Store.SetString(DataName.SOLO_ID, value);
    }

    public static int SoloLevel
    {
        get => Store.GetInt(DataName.SOLO_LEVEL);
        set => Store.SetInt(DataName.SOLO_LEVEL, value);
    }

    public static DateTime SoloEndTime
    {
        // Saved as text, so SavedDate.Moment and SavedDate.Parse must agree on the format; each
        // read parses the text anew.
        get => SavedDate.Parse(Store.GetString(DataName.SOLO_END_TIME));
        set => Store.SetString(DataName.SOLO_END_TIME, SavedDate.Moment(value));
    }

    public static int SoloScore
    {
        get => Store.GetInt(DataName.SOLO_SCORE);
        set => Store.SetInt(DataName.SOLO_SCORE, value);
    }
}
