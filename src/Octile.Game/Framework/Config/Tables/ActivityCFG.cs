namespace Octile.Game;

/// <summary>A dated activity.</summary>
public sealed record ActivityVo(int Id, string StartTime, string EndTime);

/// <summary>The table "Activity".</summary>
public sealed class ActivityCFG : Table<ActivityCFG, int, ActivityVo>;
