namespace Octile.Game;

/// <summary>The entries of the three waterfalls, best first.</summary>
public sealed class AdsIdData(AdSettings settings)
{
    // Y is Yandex and T is myTarget.
    public const string BannerOrder = "YYTYYTYTYYTYYT";
    public const string FullScreenOrder = "YYYTYTYYTYYTYYTYYT";

    public IReadOnlyList<RecordAdsIdData> BannerAdsIds { get; } = settings.WaterfallBanner.ToEntries();

    public IReadOnlyList<RecordAdsIdData> InterstitialAdsIds { get; } = settings.WaterfallInterstitial.ToEntries();

    public IReadOnlyList<RecordAdsIdData> RVAdsIds { get; } = settings.WaterfallRewarded.ToEntries();
}
