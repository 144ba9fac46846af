namespace Octile.Game;

/// <summary>A Yandex rewarded ad. The reward and the dismissal each count as its end; a failed show does not.</summary>
public sealed class RewardAds_Yandex(WaterfallContext context) : InterstitialAds_Yandex(context)
{
    protected override IFullScreenAd CreateAd()
    {
        var ad = Context.Yandex.CreateFullScreenAd(AdFormat.Rewarded, AdsId);
        ad.RewardEarned += ReportEnd;
        return ad;
    }

    protected override void OnFailedToShow(string error) => Slot.OnFailedToShowEvent?.Invoke(error);
}
