/*
 * Drives one Java ad object through the bridge. Outgoing calls go by method name to the object
 * built in the constructor, and its answers come back through IJavaProxy.Invoke, which raises the
 * matching event for NativeAd to pass on. The method names are plain strings that the compiler
 * cannot check, so they must match the library's.
 */
namespace Octile.Game;

/// <summary>Calls the library's interstitial unit by name across the bridge, and is its listener.</summary>
public class NativeClient : INativeAdsClient, IJavaProxy
{
    private readonly IJavaObject androidInterstitialAd;

    public NativeClient(IJavaBridge bridge)
        : this(bridge, NativeAdClasses.Interstitial) { }

    /// <summary>
    /// Hands this object to the Java constructor as the listener; a subclass chooses only the class
    /// name.
    /// </summary>
    protected NativeClient(IJavaBridge bridge, string className) =>
        androidInterstitialAd = bridge.Construct(className, bridge.CurrentActivity, this);

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    public event EventHandler<AdErrorEventArgs>? OnAdFailedToPresentFullScreenContent;

    public event EventHandler? OnAdDidDismissFullScreenContent;

    public event EventHandler<AdValue>? OnPaidEvent;

    string IJavaProxy.InterfaceName => NativeAdClasses.Listener;

    public void LoadAd(string adUnitId) => androidInterstitialAd.Call("loadAd", adUnitId);

    public void Show() => androidInterstitialAd.Call("show");

    public void Destroy() => androidInterstitialAd.Call("destroy");

    public string GetAdUnitId() => Text("getAdUnitId");

    public string GetMediationAdapterClassName() => Text("getMediationAdapterClassName");

    public string GetAdSourceName() => Text("getAdSourceName");

    public string GetAdSourceId() => Text("getAdSourceId");

    public string GetAdSourceInstanceName() => Text("getAdSourceInstanceName");

    public string GetAdSourceInstanceId() => Text("getAdSourceInstanceId");

    public string GetMediationValueByKey(string key) => Text("getMediationValueByKey", key);

    /// <summary>
    /// A callback name that is not listed, or a paid event whose arguments do not fit, matches no
    /// case and is ignored.
    /// </summary>
    void IJavaProxy.Invoke(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("onAdLoaded", _):
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
                break;
            case ("onAdFailedToLoad", _):
                // The Java arguments are dropped, so handlers receive an Error of null.
                OnAdFailedToLoad?.Invoke(this, new());
                break;
            case ("onAdFailedToShow", _):
                OnAdFailedToPresentFullScreenContent?.Invoke(this, new());
                break;
            case ("onAdClosed", _):
                OnAdDidDismissFullScreenContent?.Invoke(this, EventArgs.Empty);
                break;
            // Needs exactly an int, a long and a non-null string in this order: 1, 2500000L and
            // "EUR" become an AdValue of 2,500,000 micros. An amount boxed as an int would not
            // match.
            case ("onPaidEvent", [int precision, long valueInMicros, string currencyCode]):
                OnPaidEvent?.Invoke(this, new((AdPrecision)precision, valueInMicros, currencyCode));
                break;
        }
    }

    /// <summary>
    /// A result that is null or not a string becomes empty text, so the getters never return null.
    /// </summary>
    private string Text(string method, params object[] arguments) =>
        androidInterstitialAd.Call(method, arguments) as string ?? "";
}

/// <summary>The same for the library's rewarded unit.</summary>
public sealed class NativeRVClient(IJavaBridge bridge) : NativeClient(bridge, NativeAdClasses.Rewarded);
