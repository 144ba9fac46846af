namespace Octile.Game;

/// <summary>One item of the merge board.</summary>
public sealed record MergeItemVo(
    int Id,
    int Type,
    int Highest,
    string Icon,
    string Reward,
    int QiPao,
    int AD,
    int Gold);

/// <summary>The table "MergeItem".</summary>
public sealed class MergeItemCFG : Table<MergeItemCFG, int, MergeItemVo>;
