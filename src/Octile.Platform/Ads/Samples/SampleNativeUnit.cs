/*
 * Translates method names and arguments into calls on one full-screen ad, and the ad's events into
 * calls on the listener. The ad comes into being at the first loadAd and lives until destroy;
 * later loads reuse it.
 */
namespace Octile.Platform;

/// <summary>A full-screen unit of the in-house library. It calls its listener on the network's thread.</summary>
internal sealed class SampleNativeUnit(IAdNetwork network, AdFormat format, IJavaProxy listener) : IJavaObject
{
    private IFullScreenAd? ad;

    public object? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("loadAd", [string unitId]):
                // While an ad exists, a different unitId is ignored; only destroy makes room for a
                // new one.
                ad ??= Create(unitId);
                ad.Load();
                return null;
            case ("show", []):
                // Before the first loadAd or after destroy this does nothing, and the listener
                // hears nothing.
                ad?.Show();
                return null;
            case ("destroy", []):
                ad?.Dispose();
                ad = null;
                return null;
            default:
                // A known getter without a value gives an empty text, such as getAdSourceName
                // before any load. An unknown name, or a known one with the wrong arguments,
                // throws in Get.
                return Get(method, arguments) ?? "";
        }
    }

    private string? Get(string method, object[] arguments) => (method, arguments) switch
    {
        ("getAdUnitId", []) => ad?.UnitId,
        ("getMediationAdapterClassName", []) => nameof(SampleNativeUnit),
        ("getAdSourceName", []) => ad?.Response.Source?.Name,
        ("getAdSourceId", []) => ad?.Response.Source?.Id,
        ("getAdSourceInstanceName", []) => ad?.Response.Source?.InstanceName,
        ("getAdSourceInstanceId", []) => ad?.Response.Source?.InstanceId,
        ("getMediationValueByKey", [string key]) => ad?.Response.Extras?.GetValueOrDefault(key),
        _ => throw new MissingMethodException(nameof(SampleNativeUnit), method),
    };

    private IFullScreenAd Create(string unitId)
    {
        var created = network.CreateFullScreenAd(format, unitId);
        created.Loaded += () => listener.Invoke("onAdLoaded");
        created.FailedToLoad += error => listener.Invoke("onAdFailedToLoad", error);
        created.FailedToShow += error => listener.Invoke("onAdFailedToShow", error);
        created.Opened += () => listener.Invoke("onAdOpened");
        created.Closed += () => listener.Invoke("onAdClosed");
        // The precision crosses as its number, so the default sample value arrives as 1, 2500 and
        // "USD", which is 0.0025 dollars.
        created.Paid += paid => listener.Invoke("onPaidEvent", (int)paid.Precision, paid.Micros, paid.CurrencyCode);
        return created;
    }
}
