namespace Octile.Game;

/// <summary>The two mini-games of the game tiles.</summary>
public enum MonoPolyGameType
{
    ShootBubble = 0,
    TreasureHouse = 1,
}
