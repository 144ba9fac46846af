namespace Octile.Game;

/// <summary>One rung of the candy ladder; <c>Condition</c> is its cost in candy.</summary>
public sealed record EverlastingTreasureVo(int Id, string Reward, int Condition, int Color);

/// <summary>The table "EverlastingTreasure".</summary>
public sealed class EverlastingTreasureCFG : Table<EverlastingTreasureCFG, int, EverlastingTreasureVo>;
