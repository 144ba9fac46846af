/*
 * Writes starting values into the saved record, one independent method per mode or event; only the
 * adventure methods build on each other, with ResetAdventureData as their common last step.
 */
namespace Octile.Game;

// Each of these puts one mode's or event's saved state back to its beginning.
public static partial class GameUitl
{
    private const int DiceAtSeasonStart = 3;
    private const int PieceSlots = 4;

    /// <summary>
    /// Both numbers go back together, because the unpaid rungs are those between them. A leftover
    /// LastWeeklyPoint of 500 would keep the next ladder's rungs up to 500 from being paid.
    /// </summary>
    public static void ResetWeeklyData() => LocalData.WeeklyPoint = LocalData.LastWeeklyPoint = 0;

    public static void ResetEverlasting() => LocalData.EverlastingItemNum = LocalData.EverlastingTreasureCnt = 0;

    public static void ResetMerge()
    {
        LocalData.MergeGuide = LocalData.MergeGiftCnt = 0;
        LocalData.MergeLevel = 1;
        LocalData.MergeNum = LocalData.StartingMergeBoxes;
        LocalData.MergeBoard = LocalData.MergeBag = "";
        // Makes the merge introduction due again in CheckActiveGuide, as the zero in MonopolyGuide
        // does for monopoly.
        LocalData.MergeShowStart = false;
        LocalData.MergeIssue = Globals.MERGE_ISSUE_CUR;
    }

    public static void ResetMonopoly()
    {
        LocalData.MonopolyGuide = LocalData.MonopolyCurLevel = LocalData.MonopolyCurSlot = LocalData.MonopolyMoney = 0;
        LocalData.MonopolyCurDice = DiceAtSeasonStart;
        LocalData.MonopolyImprisonment = false;
        LocalData.MonopolyImprisonmentExcuteNum = 0;
        LocalData.MonopolyPaidLevel = LocalData.MonopolyShownLevel = 0;
        LocalData.MonopolyOwedGame = LocalData.MonopolyOwedPrize = -1;
        MonopolyActivityData.Forget();
    }

    public static void CleanClassicData()
    {
        LocalData.ClassicCurScore = 0;
        LocalData.LastBoardInfo = LocalData.LastPieceBoardInfo = "";
        LocalData.LastBlocksInfo = LocalData.LastBlocksColor = "";
    }

    public static void CleanMatchData()
    {
        LocalData.MatchCurScore = 0;
        LocalData.MatchBoardInfo = LocalData.MatchBlocksInfo = LocalData.MatchBlocksColor = "";
    }

    /// <summary>Ends the running attempt; the saved board stays.</summary>
    public static void ResetAdventureData()
    {
        LocalData.AdventureReviveShowed = false;
        LocalData.AdventureCurScore = LocalData.AdventureCurStep = 0;
        LocalData.LastAdventureBlocksInfo = LocalData.LastAdventureBlocksColor = "";
        for (var slot = 0; slot < PieceSlots; slot++)
        {
            // Each slot has its own key, the shared prefix followed by 0 to 3.
            LocalData.Store.SetString(DataName.ADVENTURE_BLOCK_PIECE + slot, "");
        }
    }

    /// <summary>Also forgets the start board, so that a new one is generated.</summary>
    public static void CleanAdventureData()
    {
        LocalData.AdventureBoardTemplate = "";
        ResetAdventureData();
    }

    /// <summary>Puts the level back to its start board.</summary>
    public static void LoadAdventureByTemplate()
    {
        // Needs at least four parts split by '*'; with fewer, the saved boards and target stay as
        // they are, though the attempt is still reset below. In "a*b*c*d*e" the fifth part, e,
        // becomes the target, while "a*b*c*d" keeps the present one. Parts after the fifth are
        // ignored.
        if (LocalData.AdventureBoardTemplate.Split('*') is [var colors, var pieces, var bombs, var ice, .. var rest])
        {
            LocalData.LastAdventureBoardInfo = colors;
            LocalData.LastAdventurePieceBoardInfo = pieces;
            LocalData.LastAdventureBombBoardInfo = bombs;
            LocalData.LastAdventureIceBoardInfo = ice;
            LocalData.AdventureTarget = rest.FirstOrDefault(LocalData.AdventureTarget);
        }

        ResetAdventureData();
    }
}
