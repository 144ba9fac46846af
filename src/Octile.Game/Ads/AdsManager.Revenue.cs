namespace Octile.Game;

// Every paid impression of the main network is reported three ways: to analytics, to the revenue milestones and
// to the revenue report. The waterfall reports none.
public sealed partial class AdsManager
{
    // What each full-screen ad paid last, in millionths; 0 until it has paid.
    public float InterstitialValue { get; private set; }

    public float NativeInterstitialValue { get; private set; }

    public float RVValue { get; private set; }

    public float NativeRVValue { get; private set; }

    private void HandleBannerPaidEvent(IAd ad, AdValue paid) => Report(Impression.Of(ad, paid), "Banner", "banner");

    private void HandleInterstitialPaidEvent(IAd ad, AdValue paid)
    {
        InterstitialValue = paid.Micros;
        Report(Impression.Of(ad, paid), "Interstitial", "interstitial");
    }

    private void OnNativeInterstitialPaidEvent(NativeAd ad, AdValue paid)
    {
        NativeInterstitialValue = paid.Micros;
        Report(Impression.Of(ad, paid), "Interstitial", "native");
    }

    private void HandleRewardPaidEvent(IAd ad, AdValue paid)
    {
        RVValue = paid.Micros;
        Report(Impression.Of(ad, paid), "RewardAd", "rewarded");
    }

    private void OnNativeRVPaidEvent(NativeAd ad, AdValue paid)
    {
        NativeRVValue = paid.Micros;
        Report(Impression.Of(ad, paid), "RewardAd", "native_rv");
    }

    /// <summary>Unlike the game's other events, these do not wait for the cloud services to be ready.</summary>
    private void Report(Impression impression, string analyticsFormat, string reportFormat)
    {
        var parameters = impression.AnalyticsParameters(analyticsFormat);
        services.Analytics.LogEvent("onPaidEvent", parameters);
        services.Analytics.LogEvent("ad_impression", parameters);
        FireBaseManager.Instance.TaichiEvent(impression.Revenue);
        services.Revenue.Report(impression.RevenueMap(reportFormat));
    }
}
