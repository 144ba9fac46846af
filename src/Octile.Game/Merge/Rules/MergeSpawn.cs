namespace Octile.Game;

/// <summary>The cells that a merge filled with a bubble and with rewards, and whether the rest went to the bag.</summary>
public sealed record MergeSpawn(int? Bubble, IReadOnlyList<int> Rewards, bool Overflowed);
