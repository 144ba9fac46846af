/*
 * Keeps the adventure's progress in Store: the level reached, the attempt in progress and the
 * trophies won. The properties hold no values of their own, so each read and write goes to Store
 * under its DataName key. Setting CurAdventureLevel has side effects on the attempt and the
 * trophies, and CheckNewAdventure uses it to start over when the stored issue differs from the
 * current one. Data of a new attempt must be written after the level, or the level change wipes
 * it.
 */
namespace Octile.Game;

// The adventure season and the attempt in progress.
public static partial class LocalData
{
    /// <summary>A change clears the saved attempt; passing the last level also records a trophy.</summary>
    public static int CurAdventureLevel
    {
        // An absent, zero or negative value reads as level 1, so callers can subtract 1 and divide
        // without going below the first row.
        get => Math.Max(Store.GetInt(DataName.ADVENTURE_CUR_LEVEL, 1), 1);
        set
        {
            if (value != CurAdventureLevel)
            {
                GameUitl.CleanAdventureData();
            }

            // CurAdventureLevel still reads the old level here, so this test must come before the
            // write below. If there were 60 levels, going from 60 to 61 would add one trophy,
            // while setting 61 again would add none, as the old level is then past the last.
            if (CurAdventureLevel == AdventureCFG.items.Count && value > CurAdventureLevel)
            {
                PushAdventureTrophy();
            }

            // The value is stored without an upper limit. One past the last level is how a
            // finished season is recorded, and the map shows its completion text on seeing it.
            Store.SetInt(DataName.ADVENTURE_CUR_LEVEL, value);
        }
    }

    public static int AdventureCurScore
    {
        get => Store.GetInt(DataName.ADVENTURE_CUR_SCORE);
        set => Store.SetInt(DataName.ADVENTURE_CUR_SCORE, value);
    }

    /// <summary>Drops made in this attempt.</summary>
    public static int AdventureCurStep
    {
        get => Store.GetInt(DataName.ADVENTURE_CUR_STEP);
        set => Store.SetInt(DataName.ADVENTURE_CUR_STEP, value);
    }

    public static string AdventureTarget
    {
        get => Store.GetString(DataName.ADVENTURE_TARGET);
        set => Store.SetString(DataName.ADVENTURE_TARGET, value);
    }

    public static string AdventureBoardTemplate
    {
        get => Store.GetString(DataName.ADVENTURE_BOARD_TEMPLATE);
        set => Store.SetString(DataName.ADVENTURE_BOARD_TEMPLATE, value);
    }

    public static string LastAdventureBoardInfo
    {
        get => Store.GetString(DataName.ADVENTURE_BOARD_INFO);
        set => Store.SetString(DataName.ADVENTURE_BOARD_INFO, value);
    }

    public static string LastAdventurePieceBoardInfo
    {
        get => Store.GetString(DataName.ADVENTURE_PIECE_BOARD_INFO);
        set => Store.SetString(DataName.ADVENTURE_PIECE_BOARD_INFO, value);
    }

    public static string LastAdventureIceBoardInfo
    {
        get => Store.GetString(DataName.ADVENTURE_ICE_BOARD_INFO);
        set => Store.SetString(DataName.ADVENTURE_ICE_BOARD_INFO, value);
    }

    public static string LastAdventureBombBoardInfo
    {
        get => Store.GetString(DataName.ADVENTURE_BOMB_BOARD_INFO);
        set => Store.SetString(DataName.ADVENTURE_BOMB_BOARD_INFO, value);
    }

    public static string LastAdventureBlocksInfo
    {
        get => Store.GetString(DataName.ADVENTURE_BLOCK_INFO);
        set => Store.SetString(DataName.ADVENTURE_BLOCK_INFO, value);
    }

    public static string LastAdventureBlocksColor
    {
        get => Store.GetString(DataName.ADVENTURE_BLOCK_COLOR);
        set => Store.SetString(DataName.ADVENTURE_BLOCK_COLOR, value);
    }

    public static int AdventureHits
    {
        get => Store.GetInt(DataName.ADVENTURE_HITS);
        set => Store.SetInt(DataName.ADVENTURE_HITS, value);
    }

    public static bool AdventureReviveShowed
    {
        get => GetFlag(DataName.ADVENTURE_REVIVE_SHOWED);
        set => SetFlag(DataName.ADVENTURE_REVIVE_SHOWED, value);
    }

    public static bool AdventureNeedGuide
    {
        // Until something is stored the guide counts as needed.
        get => GetFlag(DataName.ADVENTURE_GUIDE, absent: true);
        set => SetFlag(DataName.ADVENTURE_GUIDE, value);
    }

    /// <summary>The dates on which a season was won, joined by "|".</summary>
    public static string AdventureTrophy
    {
        get => Store.GetString(DataName.ADVENTURE_TROPHY);
        set => Store.SetString(DataName.ADVENTURE_TROPHY, value);
    }

    public static void CheckNewAdventure()
    {
        // With no issue stored the default of -1 differs from a real issue number, so a first run
        // also takes this branch.
        if (Store.GetInt(DataName.ADVENTURE_ISSUE, -1) != Globals.ADVENTURE_ISSUE_CUR)
        {
            CurAdventureLevel = 1;
            // The level's setter clears the attempt only when the level changes. A player who was
            // still on level 1 would otherwise carry the old season's attempt into the new one.
            GameUitl.CleanAdventureData();
            // Written last, so a reset that was interrupted runs again at the next check.
            Store.SetInt(DataName.ADVENTURE_ISSUE, Globals.ADVENTURE_ISSUE_CUR);
        }
    }

    /// <summary>
    /// Adds the current server day to the dates already stored, so earlier trophies are kept.
    /// </summary>
    private static void PushAdventureTrophy() =>
        AdventureTrophy = Appended(AdventureTrophy, SavedDate.Day(ServerTime.Now));
}
