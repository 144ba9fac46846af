namespace Octile.Game;

/// <summary>What the submarine wins: gold, rotate items and an avatar, on a balloon pointing at its button.</summary>
public sealed class PrizeTip : Node
{
    private readonly Stack slots = Kit.Row(18);
    private bool filled;

    public PrizeTip()
    {
        Active = false;
        leftArrow = MergeLook.BalloonTail().At(-150, 72);
        rightArrow = MergeLook.BalloonTail().At(150, 72);
        Add(MergeLook.Balloon(380, 140, new Node()).With(leftArrow, rightArrow, slots));
    }

    public Node leftArrow { get; }

    public Node rightArrow { get; }

    /// <summary>Fills the slots, once.</summary>
    public void InitBigRewards()
    {
        if (filled)
        {
            return;
        }

        filled = true;
        var rewards = GameUitl.GetItemDatasByProductStr(Globals.MERGE_BIG_REWARDS);
        slots.Add(rewards.Select(reward => new ItemNum(reward, 86, "x")));
        slots.Add(new ItemNum(new ItemData(Globals.MERGE_AVATAR_ID, 1), 86));
    }
}
