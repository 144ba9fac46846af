namespace Octile.Game;

/// <summary>Runs a stored callback at most once. It is cleared first, so that it may store the next one.</summary>
internal static class Pending
{
    public static void Run(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    public static void Run<T>(ref Action<T>? callback, T result) =>
        Interlocked.Exchange(ref callback, null)?.Invoke(result);
}
