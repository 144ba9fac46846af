/*
 * Shows a loaded ad and leads a close, a failed show and an exception alike to ReportEnd.
 */
namespace Octile.Game;

/// <summary>A Yandex interstitial. However it ends, the slot hears of a reward of nothing and then of a close.</summary>
public class InterstitialAds_Yandex(WaterfallContext context) : YandexAdapter<IFullScreenAd>(context)
{
    private bool isShowing;

    public override void Show()
    {
        if (Ad is null || !IsLoad())
        {
            return;
        }

        if (isShowing)
        {
            OnFailedToShow("The ad is already on screen.");
            return;
        }

        isShowing = true;
        try
        {
            // Subscribed before Show, so that an ending raised during the call is heard.
            Ad.Closed += ReportEnd;
            Ad.FailedToShow += OnFailedToShow;
            Ad.Show();
        }
        catch (Exception error)
        {
            // An exception is treated as a failed show, so the slot still hears an end.
            OnFailedToShow(error.Message);
        }
    }

    protected override IFullScreenAd CreateAd() => Context.Yandex.CreateFullScreenAd(AdFormat.Interstitial, AdsId);

    protected virtual void OnFailedToShow(string error) => ReportEnd();

    protected void ReportEnd()
    {
        // The reward goes first, so its amount is known when the close arrives.
        Slot.OnUserEarnedRewardEvent?.Invoke($"{GetType().Name} OnUserEarnedRewardEvent AdDismissed", 0);
        Slot.OnClosedEvent?.Invoke();
    }
}
