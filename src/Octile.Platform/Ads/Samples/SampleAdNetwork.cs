/*
 * Creates sample ads, passes their requests to the shared SampleAds under this network's name, and
 * delivers their events. Each event goes through Raise, which calls the handlers directly or hands
 * them to SampleAds.OnOtherThread. The flag is read at each raise, so a change also affects ads
 * that already exist.
 */
namespace Octile.Platform;

/// <summary>A network that serves the game's own sample cards.</summary>
internal sealed class SampleAdNetwork(SampleNetwork name, SampleAds samples, ISampleAdScreen screen) : IAdNetwork
{
    public bool IsUserAgeRestricted { get; set; }

    public bool RaisesEventsOnGameThread { get; set; }

    public SampleNetwork Name => name;

    public ISampleAdScreen Screen => screen;

    public void Initialize(Action completed) => screen.After(0, () => Raise(completed));

    public IBannerAd CreateBanner(string unitId, float width) => new SampleBanner(this, unitId, width);

    public IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId) =>
        new SampleFullScreenAd(this, format, unitId);

    public SampleAnswer AnswerTo(AdFormat format, string unitId) => samples.AnswerTo(new(name, format, unitId));

    public void Raise(Action? handlers)
    {
        if (RaisesEventsOnGameThread)
        {
            handlers?.Invoke();
        }
        else if (handlers is not null)
        {
            samples.OnOtherThread(handlers);
        }
    }

    /// <summary>
    /// The wrapping lambda is never null, so the check for missing handlers has to be made inside
    /// it.
    /// </summary>
    public void Raise<T>(Action<T>? handlers, T argument) => Raise(() => handlers?.Invoke(argument));
}
