namespace Octile.Desktop;

/// <summary>
/// Lets services that work in the background finish as the program ends. It waits where an await would leave the main
/// thread, which the window must be closed on, and not for ever, so that a dead server cannot hold the exit up.
/// </summary>
public sealed class Closing(params IAsyncDisposable[] services) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public void Dispose() => Task.WaitAll([.. services.Select(service => service.DisposeAsync().AsTask())], Patience);
}
