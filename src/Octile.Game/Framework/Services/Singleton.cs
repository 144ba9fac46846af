namespace Octile.Game;

/// <summary>
/// The current game's one <typeparamref name="T"/>, made on first use. A node is put on the overlay, where it
/// outlives every scene; a disposable is disposed with the game.
/// </summary>
public static class Singleton<T>
    where T : class, new()
{
    public static T Instance => GameSession.Current.Single<T>();
}
