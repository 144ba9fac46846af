namespace Octile.Game;

/// <summary>One rung of the thanks-day ladder.</summary>
public sealed record ThanksDayVo(int Id, string Reward_1, int Condition);

/// <summary>The table "ThanksDay".</summary>
public sealed class ThanksDayCFG : Table<ThanksDayCFG, int, ThanksDayVo>;
