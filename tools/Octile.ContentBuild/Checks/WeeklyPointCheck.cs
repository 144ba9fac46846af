namespace Octile.ContentBuild;

/// <summary>The rocket's thirty rungs, each higher than the one below, with one reward each.</summary>
public sealed class WeeklyPointCheck : TableCheck<WeeklyPointVo>
{
    private const int Rungs = 30;

    protected override void Check()
    {
        NumberedFrom(1, row => row.Id);
        Require(Rows.Count == Rungs, $"the ladder has {Rungs} rungs");
        Rising(row => row.Condition, "Condition");
        EachRow(row => !row.Reward_1.Contains('|'), "a rung pays one reward");
        Rewards(row => row.Reward_1);
    }
}
