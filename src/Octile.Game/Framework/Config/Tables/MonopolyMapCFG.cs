namespace Octile.Game;

/// <summary>One tile of the dice board.</summary>
public sealed record MonopolyMapVo(int SlotIndex, int SlotType, int RewardNum);
