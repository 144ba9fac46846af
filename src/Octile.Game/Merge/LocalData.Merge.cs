/*
 * Reads and writes the merge event's progress directly in saved storage, keeping no copy, so a
 * change made through a property is what the next read returns.
 */
namespace Octile.Game;

// The merge event.
public static partial class LocalData
{
    public const int StartingMergeBoxes = 20;

    /// <summary>
    /// Id of the highest type 1 item reached by merging: MergeView raises it when a result's id
    /// exceeds it, and passes it to the board when a box is opened.
    /// </summary>
    public static int MergeLevel
    {
        get => Store.GetInt(DataName.MERGE_LEVEL, 1);
        set => Store.SetInt(DataName.MERGE_LEVEL, value);
    }

    /// <summary>Boxes owned.</summary>
    public static int MergeNum
    {
        get => Store.GetInt(DataName.MERGE_NUM, StartingMergeBoxes);
        set => Store.SetInt(DataName.MERGE_NUM, value);
    }

    public static string MergeBoard
    {
        get => Store.GetString(DataName.MERGE_BOARD);
        set => Store.SetString(DataName.MERGE_BOARD, value);
    }

    public static string MergeBag
    {
        get => Store.GetString(DataName.MERGE_BAG);
        set => Store.SetString(DataName.MERGE_BAG, value);
    }

    /// <summary>One bit for each finished guide step.</summary>
    public static int MergeGuide
    {
        get => Store.GetInt(DataName.MERGE_GUIDE);
        set => Store.SetInt(DataName.MERGE_GUIDE, value);
    }

    public static bool MergeShowStart
    {
        get => GetFlag(DataName.MERGE_START);
        set => SetFlag(DataName.MERGE_START, value);
    }

    public static int MergeGiftCnt
    {
        get => Store.GetInt(DataName.MERGE_GIFT_CNT);
        set => Store.SetInt(DataName.MERGE_GIFT_CNT, value);
    }

    /// <summary>The season that the merge values belong to.</summary>
    public static int MergeIssue
    {
        get => Store.GetInt(DataName.MERGE_ISSUE, Globals.MERGE_ISSUE_CUR);
        set => Store.SetInt(DataName.MERGE_ISSUE, value);
    }

    /// <summary>
    /// Sets the bit whose position is the step's number, so step 2 turns 3 into 7 and a repeat
    /// changes nothing. The numbers are part of the save, so renumbering the enum would change what
    /// existing saves mean.
    /// </summary>
    public static void MergeFinishGuide(MergeGuide guide) => MergeGuide |= 1 << (int)guide;

    public static bool MergeNeedGuide(MergeGuide guide) => (MergeGuide & (1 << (int)guide)) == 0;
}
