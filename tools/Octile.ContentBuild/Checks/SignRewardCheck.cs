namespace Octile.ContentBuild;

/// <summary>Seven days of the calendar, then four boxes whose days rise.</summary>
public sealed class SignRewardCheck : TableCheck<SignRewardVo>
{
    protected override void Check()
    {
        NumberedFrom(1, row => row.Id);
        Require(Rows.Count == SignView.FirstBoxId - 1 + SignView.BoxCount, "there must be seven days and four boxes");
        Rewards(row => row.Reward);
        var boxes = Rows.Skip(SignView.CycleDays).ToList();
        Require(boxes.Zip(boxes.Skip(1)).All(pair => pair.First.Day < pair.Second.Day), "the boxes' days must rise");
    }
}
