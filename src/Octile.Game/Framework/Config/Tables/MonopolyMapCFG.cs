namespace Octile.Game;

/// <summary>One tile of the dice board.</summary>
public sealed record MonopolyMapVo(int SlotIndex, int SlotType, int RewardNum);

/// <summary>The table "MonopolyMap".</summary>
public sealed class MonopolyMapCFG : Table<MonopolyMapCFG, int, MonopolyMapVo>;
