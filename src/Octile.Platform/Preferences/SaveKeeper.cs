namespace Octile.Platform;

/// <summary>
/// Keeps a <see cref="PreferenceStore"/> on disk from a thread of its own. Only what the store held at the end of a
/// frame is ever written, so a crash in the middle of one leaves none of that frame's changes behind.
/// </summary>
public sealed class SaveKeeper : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly SaveFile file;
    private readonly Action<string> report;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private volatile Dictionary<string, object>? unsaved;
    private volatile bool closing;
    private long revision;
    private bool failing;

    /// <param name="report">Is told, on the writing thread, when writes begin to fail and when they work again.</param>
    public SaveKeeper(SaveFile file, Action<string> report)
    {
        this.file = file;
        this.report = report;
        Store = new PreferenceStore(file.Load());
        writer = new Thread(KeepWriting) { Name = "Save", IsBackground = true };
        writer.Start();
    }

    public PreferenceStore Store { get; }

    /// <summary>Everything up to the last <see cref="EndFrame"/> is on disk.</summary>
    public bool IsSaved => unsaved is null;

    /// <summary>Call on the game thread between two frames.</summary>
    public void EndFrame()
    {
        if (Store.Revision != revision)
        {
            revision = Store.Revision;
            unsaved = Store.Snapshot();
        }

        if (Store.FlushRequested)
        {
            Store.FlushRequested = false;
            wake.Set();
        }
    }

    /// <summary>Waits for the last write.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        writer.Join();
    }

    private void KeepWriting()
    {
        while (!closing)
        {
            WriteUnsaved();
            wake.WaitOne(Interval);
        }

        WriteUnsaved();
    }

    private void WriteUnsaved()
    {
        if (unsaved is not { } values)
        {
            return;
        }

        var erased = Store.IsErased && values.Count == 0;
        var failure = FileAccessError.Of(() =>
        {
            file.Write(values);
            if (erased)
            {
                file.DropPrevious();
            }
        });
        if (failure is null)
        {
            Interlocked.CompareExchange(ref unsaved, null, values);
        }

        if (failing != failure is not null)
        {
            failing = !failing;
            report(failing ? $"Progress cannot be saved for now: {failure}" : "Progress is being saved again.");
        }
    }
}
