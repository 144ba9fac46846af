namespace Octile.ContentBuild;

/// <summary>The candy ladder: enough rungs to fill the screen, some of them free, each on one of four wrappers.</summary>
public sealed class EverlastingTreasureCheck : TableCheck<EverlastingTreasureVo>
{
    private const int Wrappers = 4;

    protected override void Check()
    {
        NumberedFrom(1, row => row.Id);
        var shown = EverlastingTreasureView.Shown;
        Require(Rows.Count >= shown, $"the ladder needs at least {shown} rungs");
        Require(Rows.Any(row => row.Condition == 0), "some rungs must be free");
        EachRow(row => row.Condition >= 0, "a cost cannot be negative");
        EachRow(row => row.Color is >= 1 and <= Wrappers, $"a colour is 1 to {Wrappers}");
        Rewards(row => row.Reward);
    }
}
