/*
 * Carries a sample ad from request to answer. Load gets an answer from the network and waits out
 * its delay on the screen's timer; Receive then reports a failure, or keeps the answer in Ready
 * and raises Loaded. Subclasses use up Ready when they show the ad, and raise events through the
 * network, which picks the thread.
 */
namespace Octile.Platform;

/// <summary>The loading and paying that sample banners and full-screen samples have in common.</summary>
internal abstract class SampleAd(SampleAdNetwork network, AdFormat format, string unitId) : IAd
{
    private bool disposed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdValue>? Paid;

    public string UnitId => unitId;

    public AdResponse Response { get; private set; } = new();

    protected SampleAdNetwork Network => network;

    protected AdFormat Format => format;

    /// <summary>The ad that is loaded and has not been seen yet.</summary>
    protected SampleAnswer? Ready { get; set; }

    public void Load()
    {
        var answer = network.AnswerTo(format, unitId);
        network.Screen.After(answer.Delay, () => Receive(answer));
    }

    public virtual void Dispose()
    {
        disposed = true;
        Ready = null;
    }

    protected void RaiseOpened() => network.Raise(Opened);

    protected void RaiseClosed() => network.Raise(Closed);

    protected void RaisePaid(AdValue value) => network.Raise(Paid, value);

    private void Receive(SampleAnswer answer)
    {
        // Dispose does not cancel the timed call, so an answer that comes late is dropped here.
        if (disposed)
        {
            return;
        }

        if (!answer.Fills)
        {
            network.Raise(FailedToLoad, "No fill.");
            return;
        }

        // Filled before the event, so that a Loaded handler can show the ad or read its source.
        Ready = answer;
        Response = answer.Response;
        network.Raise(Loaded);
    }
}
