/*
 * Picks at most one due introduction per call, in the fixed order adventure, match, merge,
 * monopoly; the others wait for a later call. Each branch saves its mark before showing the view,
 * so the same introduction is not due again.
 */
namespace Octile.Game;

// Each newly opened mode or event introduces itself once.
public static partial class GameUitl
{
    /// <summary>Opens the first introduction that is due, unless another popup is in the way.</summary>
    public static void CheckActiveGuide()
    {
        if (isAutoPoping || UIManager.instance.IsShowPopView())
        {
            return;
        }

        if (IsAdventureOpen() && LocalData.AdventureNeedGuide)
        {
            ResetAdventureData();
            LocalData.AdventureNeedGuide = false;
            Introduce<AdventureGuideView>();
        }
        else if (IsMatch5ManOpen() && LocalData.MatchGuide == 0)
        {
            LocalData.MatchGuide = 1;
            Introduce<MatchGuideView>();
        }
        else if (IsMergeOpen() && !LocalData.MergeShowStart)
        {
            LocalData.MergeIssue = Globals.MERGE_ISSUE_CUR;
            LocalData.MergeShowStart = true;
            Introduce<MergeStartView>();
        }
        else if (IsMonopolyOpen() && LocalData.MonopolyGuide == 0)
        {
            LocalData.MonopolyGuide = 1;
            Introduce<MonopolyStartView>();
        }
    }

    private static void Introduce<T>()
        where T : BaseView, new()
    {
        // Shared with the settlements: while it is set, CheckWeekSettlement waits and
        // CheckActiveGuide opens nothing further.
        isAutoPoping = true;
        UIManager.instance.ShowView<T>();
    }
}
