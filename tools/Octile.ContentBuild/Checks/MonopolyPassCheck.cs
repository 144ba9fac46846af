namespace Octile.ContentBuild;

/// <summary>The pass levels count from 1, each asks for some money and pays something, and the last pays the avatar.</summary>
public sealed class MonopolyPassCheck : TableCheck<MonopolyPassVo>
{
    protected override void Check()
    {
        NumberedFrom(1, row => row.Level);
        EachRow(row => row.TargetNum > 0, "a level must ask for some money");
        Rewards(row => row.Rewards);
        var lastRewards = Rows[^1].Rewards.Split('|');
        Require(lastRewards.Contains($"{Globals.MONOPOLY_AVATAR_ID}_1"), "the last level pays the event's avatar");
    }
}
