namespace Octile.Game;

/// <summary>How the token met a tile during a roll.</summary>
public enum MonoPolyPlayerMoveState
{
    NonExistent = 0,
    Stop = 1,
    PassBy = 2,
    imprisonment = 3,
}
