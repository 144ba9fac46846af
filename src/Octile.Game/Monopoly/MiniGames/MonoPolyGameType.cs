namespace Octile.Game;

/// <summary>The mini-games that a game tile of the dice board starts.</summary>
public enum MonoPolyGameType
{
    ShootBubble = 0,
    TreasureHouse = 1,
}
