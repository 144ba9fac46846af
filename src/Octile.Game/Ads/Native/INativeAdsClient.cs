namespace Octile.Game;

/// <summary>The game's end of one in-house full-screen unit. Its events come on the bridge's thread.</summary>
public interface INativeAdsClient
{
    event EventHandler? OnAdLoaded;

    event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    event EventHandler<AdErrorEventArgs>? OnAdFailedToPresentFullScreenContent;

    event EventHandler? OnAdDidDismissFullScreenContent;

    event EventHandler<AdValue>? OnPaidEvent;

    void LoadAd(string adUnitId);

    void Show();

    void Destroy();

    string GetAdUnitId();

    string GetMediationAdapterClassName();

    string GetAdSourceName();

    string GetAdSourceId();

    string GetAdSourceInstanceName();

    string GetAdSourceInstanceId();

    string GetMediationValueByKey(string key);
}

/// <summary>A failed load or show. The library's own error object does not cross the bridge.</summary>
public sealed record AdErrorEventArgs(string? Error = null);
