namespace Octile.Platform;

/// <summary>A sample interstitial or rewarded ad. Once on screen it reports its end, even if disposed meanwhile.</summary>
internal sealed class SampleFullScreenAd(SampleAdNetwork network, AdFormat format, string unitId)
    : SampleAd(network, format, unitId), IFullScreenAd
{
    public event Action? RewardEarned;

    public event Action<string>? FailedToShow;

    public bool CanShow => Ready is not null;

    public void Show()
    {
        var ad = Ready;
        Ready = null;
        if (ad is null || ad.FailsToShow)
        {
            Network.Screen.After(0, () => Network.Raise(FailedToShow, "The ad cannot be shown."));
            return;
        }

        Network.Screen.ShowFullScreen(Format, OnCardClosed);
        RaiseOpened();
        RaisePaid(ad.Value);
    }

    /// <summary>An ad cut short is closed all the same, only without its reward: what that earns is the game's rule.</summary>
    private void OnCardClosed(bool watchedToEnd)
    {
        if (Format == AdFormat.Rewarded && watchedToEnd)
        {
            // Not before the close: some callers take the reward for the ad's end and would play on behind it.
            Network.Raise(RewardEarned);
        }

        RaiseClosed();
    }
}
