namespace Octile.ContentBuild;

/// <summary>The wheel's eight sectors, whose weights share out a draw of a hundred.</summary>
public sealed class SpinRewardCheck : TableCheck<SpinRewardVo>
{
    private const int Sectors = 8;
    private const int Draw = 100;

    protected override void Check()
    {
        NumberedFrom(1, row => row.Id);
        Require(Rows.Count == Sectors, $"the wheel has {Sectors} sectors");
        EachRow(row => row.Probability >= 0 && row.RewardNum > 0, "weights and counts cannot be negative");
        Require(Rows.Sum(row => row.Probability) == Draw, $"the weights must add up to {Draw}");
    }
}
