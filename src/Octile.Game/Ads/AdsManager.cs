namespace Octile.Game;

/// <summary>The ads. Not available yet: there is never an ad.</summary>
public sealed class AdsManager
{
    public static AdsManager Instance => Singleton<AdsManager>.Instance;

    public Signal OnAdLoaded { get; } = new();

    public Action? OnADInterstitialClosed { get; set; }

    public void InitGDPR() { }

    public void RequestBanner() { }

    public void RequestInterstitial() { }

    public void RequestRewardAD() { }

    public bool IsInterstitialLoaded() => false;

    public bool IsRewardAdLoaded() => false;

    public void ShowInterstitial(Action actionClose) => actionClose();

    public void ShowRewardVideo(Action<bool> onResult) => onResult(false);
}
