namespace Octile.Tests;

/// <summary>A test of the real program: a display of its own and a data folder, both gone when the test ends.</summary>
public abstract class RealWindowRun : IDisposable
{
    protected TempFolder data { get; } = new();

    protected VirtualDisplay display { get; } = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
        GC.SuppressFinalize(this);
    }
}
