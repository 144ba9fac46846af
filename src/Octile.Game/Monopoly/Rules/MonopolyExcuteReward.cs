namespace Octile.Game;

/// <summary>What a tile did when the token arrived, already applied to the record; the board only shows it.</summary>
/// <param name="num">The amount paid, the prison die, the card's amount or the mini-game, by the tile's kind.</param>
/// <param name="eventType">The chance card drawn; chance tiles only.</param>
public sealed record MonopolyExcuteReward(int num, MonopolySlotType slotType, MonoPolyEventType eventType = default);
