/*
 * Leads from the consent request to the first ad requests. InitGDPR updates the consent, and
 * InitializeAds follows after a delay, whether the update failed or the form was dismissed. One
 * branch then builds the waterfall; the other initializes the mediated network, whose completion
 * creates the ads and requests them in steps. Answers from outside pass through Stage.Post before
 * they touch the manager.
 */
namespace Octile.Game;

// The start: the deny-list, the player's consent, and then one family of networks, chosen by the system language.
public sealed partial class AdsManager
{
    private const float StartAfterConsent = 2;
    private const float FirstBannerDelay = 1;
    private const float FirstRewardDelay = 2;

    private static readonly string[] DeniedDevices =
        ["MALTA", "FIJI", "HWDRA-MG", "HYDROGEN", "BALI", "MMH6LM", "PANELL_DT", "HWMAR", "HWSTK-HF"];

    private bool isInitAds;

    /// <summary>The device is on the deny-list: it is asked for consent like any other, but never gets an ad.</summary>
    public bool IsDisenable { get; }

    public IConsentService Consent => networks.Consent;

    public void InitGDPR() =>
        Consent.Update(isUnderAgeOfConsent: false, error => Stage.Post(() => OnConsentInfoUpdated(error)));

    public void InitializeAds()
    {
        if (IsDisenable || isInitAds)
        {
            return;
        }

        // Set before the networks answer, so a second call during a slow start does nothing
        // either.
        isInitAds = true;
        GameConfig.isRussia = services.Device.SystemLanguage == "ru";
        if (GameConfig.isRussia)
        {
            var context = new WaterfallContext(
                networks.Yandex, networks.MyTarget, screen.Display, () => ServerTime.Now, services.Log);
            // The rest of the manager tells the families apart by this field: it stays null on the
            // mediated path.
            adsEvents = Add(new AdsEvents(context, new(services.Settings.Ads), OnAdLoadedFromRussion));
        }
        else
        {
            networks.Mediated.RaisesEventsOnGameThread = true;
            networks.Mediated.Initialize(() => Stage.Post(HandleInitCompleteAction));
        }
    }

    /// <summary>
    /// The list must stay in capitals, as the model is raised to them before the comparison. The
    /// whole name has to match: "Bali" is denied, "Bali 2" is not.
    /// </summary>
    private bool IsDisenableDevice() => DeniedDevices.Contains(services.Device.Model.ToUpperInvariant());

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null)
        {
            Consent.LoadAndShowFormIfRequired(_ => Stage.Post(OnConsentFormDismissed));
        }
        else
        {
            // A failed update does not hold the ads back; they start after the same delay as after
            // the form.
            DelayCall.Delay(StartAfterConsent, InitializeAds);
        }
    }

    private void OnConsentFormDismissed()
    {
        // The form's own result is ignored: the start follows in either case.
        DelayCall.Delay(StartAfterConsent, InitializeAds);
        if (Consent.IsPrivacyOptionsRequired)
        {
            GameUitl.PutEventGDPR();
        }
    }

    private void HandleInitCompleteAction()
    {
        // Must come first, since a request does nothing while its ad is missing. The requests are
        // then spread out: interstitial at once, banner after 1 second, rewarded after 2.
        CreateMediatedAds(networks.Mediated, services.Settings.Ads);
        RequestInterstitial();
        DelayCall.Delay(FirstBannerDelay, RequestBanner);
        DelayCall.Delay(FirstRewardDelay, RequestRewardAD);
    }

    private void CreateMediatedAds(IAdNetwork network, AdSettings ids)
    {
        var bannerView = network.CreateBanner(ids.BannerId, screen.Display.ToDp(screen.Display.Width));
        bannerView.Paid += paid => Stage.Post(() => HandleBannerPaidEvent(bannerView, paid));
        banner = new(bannerView, Stage);

        var nativeInterstitial = new NativeAd(networks.Bridge, ids.NativeInterstitialId);
        // Each pair joins a mediated ad with a native one. Their payments have separate handlers
        // because TryShow is given both last values.
        interstitials = Add(new AdPair(network, AdFormat.Interstitial, ids.InterstitialId, nativeInterstitial)
        {
            Ended = OnInterstitialEnded,
            MediatedPaid = HandleInterstitialPaidEvent,
            NativePaid = OnNativeInterstitialPaidEvent,
        });

        var nativeRV = new NativeRVAd(networks.Bridge, ids.NativeRewardedId);
        rewarded = Add(new AdPair(network, AdFormat.Rewarded, ids.RewardedId, nativeRV)
        {
            Loaded = OnAdLoaded.Raise,
            Ended = OnRewardEnded,
            MediatedPaid = HandleRewardPaidEvent,
            NativePaid = OnNativeRVPaidEvent,
        });
    }
}
