namespace Octile.Game;

/// <summary>One day or box of the sign-in calendar.</summary>
public sealed record SignRewardVo(int Id, int Day, string Reward);

/// <summary>The table "SignReward".</summary>
public sealed class SignRewardCFG : Table<SignRewardCFG, int, SignRewardVo>;
