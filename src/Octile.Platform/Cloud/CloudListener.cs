namespace Octile.Platform;

/// <summary>
/// Watches one path, or the level below it. It hands over what it finds there at first and after each change, on
/// the context that started it, until it is disposed.
/// </summary>
internal sealed class CloudListener(string path, bool ofChildren, Action<IReadOnlyList<CloudValue>> onSnapshot)
    : IDisposable
{
    private readonly SynchronizationContext? context = SynchronizationContext.Current;
    private IReadOnlyList<string>? lastSeen;
    private volatile bool stopped;
    private bool stale = true;

    public bool IsStopped => stopped;

    /// <summary>Takes note of a written path; null stands for any path.</summary>
    public void Notice(string? written) =>
        stale |= written is null || (ofChildren ? CloudPath.Parent(written) : written) == path;

    public void Refresh(ICloudDatabase database)
    {
        if (!stale || !CloudPath.IsValid(path))
        {
            return;
        }

        var texts = ofChildren ? database.ReadChildren(path) : database.Read(path) is { } text ? [text] : [];
        stale = false;
        if (lastSeen is null || !lastSeen.SequenceEqual(texts))
        {
            lastSeen = texts;
            Send([.. texts.Select(CloudValue.Parse)]);
        }
    }

    public void Dispose() => stopped = true;

    private void Send(CloudValue[] values)
    {
        if (context is null)
        {
            Deliver(null);
        }
        else
        {
            context.Post(Deliver, null);
        }

        void Deliver(object? _)
        {
            if (!stopped)
            {
                onSnapshot(values);
            }
        }
    }
}
