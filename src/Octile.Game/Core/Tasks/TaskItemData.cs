namespace Octile.Game;

/// <summary>What a mini-task asks for. The number of a line kind is also its number of lines.</summary>
public enum TaskType
{
    COMBO,
    POINT,
    LINES2,
    LINES3,
    LINES4,
}

/// <summary>One mini-task; it is known by its place in the list.</summary>
/// <param name="condition">Drops in a row, points, or drops that clear enough lines.</param>
/// <param name="rewardtype">0 for gold, anything else for rotate items.</param>
public sealed record TaskItemData(TaskType type, int condition, int rewardtype, int rewardnum)
{
    public ItemData Reward => new(rewardtype == 0 ? Item.Gold : Item.Rotate, rewardnum);
}
