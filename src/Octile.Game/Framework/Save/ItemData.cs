namespace Octile.Game;

/// <summary>One entry of a reward: an <see cref="Item"/> id and a count.</summary>
public readonly record struct ItemData(int itemId, int itemNum);
