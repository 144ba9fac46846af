namespace Octile.Game;

/// <summary>One rung of the points ladder; <c>Condition</c> is the points it takes.</summary>
public sealed record WeeklyPointVo(int Id, string Reward_1, int Condition);

/// <summary>The table "WeeklyPoint".</summary>
public sealed class WeeklyPointCFG : Table<WeeklyPointCFG, int, WeeklyPointVo>;
