/*
 * Wires up a full set of sample services that share this object's settings. Open gives the
 * Mediated and Native networks the default of raising events off the game thread, while Yandex and
 * MyTarget start on it.
 */
namespace Octile.Platform;

/// <summary>The stand-ins for the ad networks and the consent service, and how they behave.</summary>
public class SampleAds
{
    public Func<SampleRequest, SampleAnswer> Answer { get; set; } = _ => SampleAnswer.Fill;

    public SampleConsentMode Consent { get; set; }

    public AdServices Open(ISampleAdScreen screen, PreferenceStore preferences) => new(
        new SampleConsentService(this, screen, preferences),
        new SampleAdNetwork(SampleNetwork.Mediated, this, screen),
        new SampleJavaBridge(new SampleAdNetwork(SampleNetwork.Native, this, screen)),
        new SampleAdNetwork(SampleNetwork.Yandex, this, screen) { RaisesEventsOnGameThread = true },
        new SampleAdNetwork(SampleNetwork.MyTarget, this, screen) { RaisesEventsOnGameThread = true });

    /// <summary>
    /// Requests from each sample network end here, so an override can replace the Answer function.
    /// </summary>
    protected internal virtual SampleAnswer AnswerTo(SampleRequest request) => Answer(request);

    /// <summary>
    /// An override can decide where callbacks run, for instance at once on the calling thread.
    /// </summary>
    protected internal virtual void OnOtherThread(Action action) => ThreadPool.QueueUserWorkItem(_ => action());
}
