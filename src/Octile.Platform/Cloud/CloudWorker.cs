namespace Octile.Platform;

/// <summary>Gives a cloud store a thread of its own, so that no database ever holds up a frame.</summary>
public sealed class CloudWorker : IDisposable
{
    private static readonly TimeSpan PollPause = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan ReconnectPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LastWritesLimit = TimeSpan.FromSeconds(2);

    private readonly CloudConnection connection;
    private readonly AutoResetEvent wake = new(initialState: false);
    private readonly Thread thread;
    private volatile bool stopping;

    /// <param name="onLost">Told, on the worker's thread, why the store has stopped answering.</param>
    public CloudWorker(ICloudDatabase database, Action<string>? onLost = null)
    {
        connection = new CloudConnection(database);
        connection.WorkArrived += () => wake.Set();
        connection.Lost += onLost;
        Store = new CloudStore(connection);
        thread = new Thread(Work) { Name = "Cloud", IsBackground = true };
        thread.Start();
    }

    public CloudStore Store { get; }

    /// <summary>Sends the writes that still wait, but does not let a silent server hold up the exit for long.</summary>
    public void Dispose()
    {
        stopping = true;
        wake.Set();
        thread.Join(LastWritesLimit);
    }

    private void Work()
    {
        while (!stopping)
        {
            connection.Pump();
            wake.WaitOne(connection.IsOpen ? PollPause : ReconnectPause);
        }

        if (connection.IsOpen)
        {
            connection.Pump();
        }

        connection.Close();
    }
}
