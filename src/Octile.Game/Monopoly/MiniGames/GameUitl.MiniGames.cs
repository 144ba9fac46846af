namespace Octile.Game;

// The hand-off from a game tile to its mini-game.
public static partial class GameUitl
{
    /// <summary>Starts a mini-game over the board. Until the mini-games are in, every game ends at once without a score.</summary>
    public static void MonoPolyMiniGame(int gameType, Action? begin, Action<int>? finish) => finish?.Invoke(0);
}
