namespace Octile.Game;

// The hand-off from a game tile to its mini-game.
public static partial class GameUitl
{
    /// <summary>Starts a mini-game over the board. Until they are in, each begins and ends at once, scoring 0.</summary>
    public static void MonoPolyMiniGame(int gameType, Action? begin, Action<int>? finish)
    {
        begin?.Invoke();
        finish?.Invoke(0);
    }
}
