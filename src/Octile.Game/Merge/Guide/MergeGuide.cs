namespace Octile.Game;

/// <summary>The steps of the merge event's guide, by their bit in the saved record.</summary>
public enum MergeGuide
{
    None = -1,
    Help,
    Box,
    BestReward,
    Move,
    Bag,
    Gold,
    GoldHigh,
    MergeAvatar,
}
