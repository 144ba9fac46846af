namespace Octile.Game;

/// <summary>One hop of a roll: the tile stepped onto, and what it did.</summary>
public sealed record MonopolySlotReward(
    int index, MonoPolyPlayerMoveState moveState, MonopolyExcuteReward? reward = null);
