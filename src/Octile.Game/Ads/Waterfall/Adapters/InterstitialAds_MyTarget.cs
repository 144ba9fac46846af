/*
 * Creates a full-screen ad of the kind that Format names, which a subclass can override, and ties
 * its events to the slot.
 */
namespace Octile.Game;

/// <summary>A myTarget interstitial.</summary>
public class InterstitialAds_MyTarget(WaterfallContext context) : NetworkAdapter<IFullScreenAd>(context)
{
    protected virtual AdFormat Format => AdFormat.Interstitial;

    /// <summary>Every call starts afresh.</summary>
    public override void Init(object id, BaseAdsEvent adsEvents)
    {
        Destroy();
        Open(id, adsEvents);
    }

    public override void Show() => Ad?.Show();

    protected override IFullScreenAd CreateAd()
    {
        var ad = Context.MyTarget.CreateFullScreenAd(Format, AdsId);
        // These take the delegates that the slot holds now; a handler assigned to the slot
        // afterwards is not heard by this ad.
        ad.Opened += Slot.OnOpeningEvent;
        ad.Closed += Slot.OnClosedEvent;
        ad.FailedToShow += Slot.OnFailedToShowEvent;
        return ad;
    }
}
