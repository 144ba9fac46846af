namespace Octile.Game;

/// <summary>One sector of the spin wheel; <c>Probability</c> is its relative weight.</summary>
public sealed record SpinRewardVo(int Id, int RewardId, int RewardNum, int Probability);

/// <summary>The table "SpinReward".</summary>
public sealed class SpinRewardCFG : Table<SpinRewardCFG, int, SpinRewardVo>;
