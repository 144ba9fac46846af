namespace Octile.Game;

// The end of the merge event.
public static partial class GameUitl
{
    public static void CheckMergeRewardAndShow() { }
}
