/*
 * Wraps the client of one ad unit and passes its events on with this object as their sender, on
 * the thread that raised them. It adds the loaded flag, which the client's load event sets and
 * Show clears. The rewarded variant differs only in the client it constructs.
 */
namespace Octile.Game;

/// <summary>The in-house interstitial unit. Its events come on the bridge's thread.</summary>
public class NativeAd
{
    private readonly INativeAdsClient client;
    private readonly string adUnitId;
    /// <summary>
    /// Volatile because the load callback writes it on the bridge's thread while IsLoaded may be
    /// read on another.
    /// </summary>
    private volatile bool isLoaded;

    public NativeAd(IJavaBridge bridge, string adUnitId)
        : this(new NativeClient(bridge), adUnitId) { }

    /// <summary>
    /// Lets a subclass supply its own client. The handlers are attached before LoadAd can be called
    /// on this object, so its answers find them in place.
    /// </summary>
    protected NativeAd(INativeAdsClient client, string adUnitId)
    {
        this.client = client;
        this.adUnitId = adUnitId;
        client.OnAdLoaded += (_, nothing) =>
        {
            // Set before the event goes out, so that a handler that asks IsLoaded gets true.
            isLoaded = true;
            OnAdLoaded?.Invoke(this, nothing);
        };
        client.OnAdFailedToLoad += (_, error) => OnAdFailedToLoad?.Invoke(this, error);
        client.OnAdDidDismissFullScreenContent += (_, nothing) => OnAdClosed?.Invoke(this, nothing);
        client.OnAdFailedToPresentFullScreenContent += (_, error) => OnAdFailedToShow?.Invoke(this, error);
        client.OnPaidEvent += (_, paid) => OnPaidEvent?.Invoke(this, paid);
    }

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    public event EventHandler? OnAdClosed;

    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;

    public event EventHandler<AdValue>? OnPaidEvent;

    public void LoadAd() => client.LoadAd(adUnitId);

    public bool IsLoaded() => isLoaded;

    public void Show()
    {
        // Cleared before the call, so the ad counts as used even if the showing fails, and
        // AdPair.Request will load another.
        isLoaded = false;
        client.Show();
    }

    public void Destroy() => client.Destroy();

    public string GetAdUnitId() => client.GetAdUnitId();

    public string GetMediationAdapterClassName() => client.GetMediationAdapterClassName();

    public string GetAdSourceName() => client.GetAdSourceName();

    public string GetAdSourceId() => client.GetAdSourceId();

    public string GetAdSourceInstanceName() => client.GetAdSourceInstanceName();

    public string GetAdSourceInstanceId() => client.GetAdSourceInstanceId();

    public string GetMediationValueByKey(string key) => client.GetMediationValueByKey(key);
}

/// <summary>The in-house rewarded unit. It knows no reward event: its close is the reward.</summary>
public sealed class NativeRVAd(IJavaBridge bridge, string adUnitId) : NativeAd(new NativeRVClient(bridge), adUnitId);
