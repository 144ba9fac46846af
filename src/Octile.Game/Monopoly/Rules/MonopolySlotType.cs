namespace Octile.Game;

/// <summary>What a tile of the dice board does. The board table stores these numbers.</summary>
public enum MonopolySlotType
{
    None = 0,
    MonoPolyMoney = 1,
    Gold = 2,
    Gem = 3,
    Energy = 4,
    Prison = 5,
    Event = 6,
    Game = 7,
    StartPos = 8,
}
