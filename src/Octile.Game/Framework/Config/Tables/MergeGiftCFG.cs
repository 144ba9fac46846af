namespace Octile.Game;

/// <summary>One rung of the merge event's gift ladder.</summary>
public sealed record MergeGiftVo(int Id, string Reward, int Condition, string ExtraText, int Color);

/// <summary>The table "MergeGift".</summary>
public sealed class MergeGiftCFG : Table<MergeGiftCFG, int, MergeGiftVo>;
