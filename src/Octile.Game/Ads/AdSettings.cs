/*
 * Holds the ids that AdsManager hands to the networks when it creates their ads, and sets up the
 * sample networks from the same settings.
 */
namespace Octile.Game;

/// <summary>The ad unit ids, and how the stand-ins for the networks behave.</summary>
public sealed class AdSettings
{
    /// <summary>Off, no request ever finds an ad.</summary>
    public bool Fill { get; set; } = true;

    public SampleConsentMode Consent { get; set; }

    public string BannerId { get; set; } = "sample-banner";

    public string InterstitialId { get; set; } = "sample-interstitial";

    public string RewardedId { get; set; } = "sample-rewarded";

    public string NativeInterstitialId { get; set; } = "sample-native-interstitial";

    public string NativeRewardedId { get; set; } = "sample-native-rewarded";

    public WaterfallUnits WaterfallBanner { get; } = new("banner", AdsIdData.BannerOrder, firstSlot: 101);

    public WaterfallUnits WaterfallInterstitial { get; } = new("interstitial", AdsIdData.FullScreenOrder, 201);

    public WaterfallUnits WaterfallRewarded { get; } = new("rewarded", AdsIdData.FullScreenOrder, 301);

    /// <summary>
    /// Consent is read once, here, but Fill is read at each answer, so switching it later also
    /// affects samples already created.
    /// </summary>
    public SampleAds CreateSamples() =>
        new() { Consent = Consent, Answer = _ => Fill ? SampleAnswer.Fill : SampleAnswer.NoFill };
}
