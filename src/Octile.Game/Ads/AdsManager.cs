namespace Octile.Game;

/// <summary>
/// Every feature's way to the ads. Until a family of networks has started, and for ever on a denied device, requests
/// do nothing, no ad is loaded and a show calls back at once.
/// </summary>
public sealed partial class AdsManager : Node
{
    /// <summary>A network may announce the reward just after the close.</summary>
    private const float RewardGrace = 0.2f;

    private readonly GameServices services = GameSession.Current.Services;
    private readonly SampleAdScreen screen;
    private readonly AdServices networks;

    // Either the waterfall or the other three are made when the networks start, never both.
    private AdsEvents? adsEvents;
    private MediatedBanner? banner;
    private AdPair? interstitials;
    private AdPair? rewarded;

    private Action? onADInterstitialClosed;

    /// <summary>The interstitial whose close <see cref="OnADInterstitialClosed"/> waits for.</summary>
    private AdShow? closingInterstitial;

    /// <summary>Each rewarded showing of the main network with the answer it owes, until it has given it.</summary>
    private readonly Dictionary<AdShow, RewardEnd> rewardEnds = [];

    /// <summary>The answer that the waterfall's rewarded ad owes, until it has given it. It shows one at a time.</summary>
    private RewardEnd? waterfallEnd;

    public AdsManager()
    {
        screen = Add(new SampleAdScreen(services.Screen));
        networks = services.Ads.Open(screen, services.Preferences);
        IsDisenable = IsDisenableDevice();
    }

    public static AdsManager Instance => Singleton<AdsManager>.Instance;

    /// <summary>A rewarded ad has become available.</summary>
    public Signal OnAdLoaded { get; } = new();

    /// <summary>What is to run when the main network's interstitial closes. Whoever runs it clears it.</summary>
    public ref Action? OnADInterstitialClosed => ref onADInterstitialClosed;

    public void RequestBanner()
    {
        adsEvents?.LoadBanner();
        banner?.Request();
    }

    public void RequestInterstitial()
    {
        adsEvents?.LoadInterstitial();
        interstitials?.Request();
    }

    public void RequestRewardAD()
    {
        adsEvents?.LoadReward();
        rewarded?.Request();
    }

    public bool IsInterstitialLoaded() => adsEvents?.IsInterstitialLoaded() ?? interstitials?.IsLoaded ?? false;

    public bool IsRewardAdLoaded() => adsEvents?.IsRewardedVideoLoaded() ?? rewarded?.IsLoaded ?? false;

    /// <summary>
    /// A rewarded ad has been shown and has not answered yet. Its reward belongs to the day and the week in which it
    /// was started, so these do not end meanwhile: their rollovers and settlements wait for the answer.
    /// </summary>
    public bool IsRewardInFlight => rewardEnds.Count > 0 || waterfallEnd is not null;

    /// <param name="actionClose">Runs once: after the ad, or at once when there is none.</param>
    public void ShowInterstitial(Action? actionClose)
    {
        if (adsEvents?.IsInterstitialLoaded() == true)
        {
            adsEvents.ShowInterstitial(actionClose);
        }
        else if (interstitials?.TryShow(InterstitialValue, NativeInterstitialValue) is { } show)
        {
            (onADInterstitialClosed, closingInterstitial) = (actionClose, show);
        }
        else
        {
            actionClose?.Invoke();
        }
    }

    /// <param name="actionEnd">Hears once whether the reward was earned: after the ad, or at once without one.</param>
    public void ShowRewardVideo(Action<bool>? actionEnd) => ShowRewardVideo(new RewardEnd(actionEnd));

    /// <summary>
    /// Shows a rewarded ad for a reward that the record is to hold once it is earned, even if its view has gone by
    /// the time the ad answers, or the game ends before it does.
    /// </summary>
    public void ShowRewardVideoFor(AdReward reward) => ShowRewardVideo(new RewardEnd(reward));

    /// <summary>Runs and clears <see cref="OnADInterstitialClosed"/>, as a play scene does on regaining the focus.</summary>
    public void RunPendingInterstitialClose() => Pending.Run(ref onADInterstitialClosed);

    /// <summary>
    /// A reward that is already earned is granted before the game ends, and before any scene puts its game away:
    /// its answer would come too late.
    /// </summary>
    protected override void OnQuitting()
    {
        foreach (var (show, end) in rewardEnds.ToList())
        {
            if (show.IsRewarded)
            {
                end.Grant();
            }
        }
    }

    private void ShowRewardVideo(RewardEnd end)
    {
        if (adsEvents?.IsRewardedVideoLoaded() == true)
        {
            // A second call while the ad is up takes over its answer, as on the main network.
            waterfallEnd = end;
            adsEvents.ShowVideo(earned =>
            {
                if (waterfallEnd == end)
                {
                    waterfallEnd = null;
                }

                end.End(earned);
            });
        }
        else if (rewarded?.TryShow(RVValue, NativeRVValue) is { } show)
        {
            // A second call while the ad is up takes over its answer.
            rewardEnds[show] = end;
        }
        else
        {
            end.End(false);
        }
    }

    private void OnAdLoadedFromRussion() => OnAdLoaded.Raise();

    /// <summary>The close that waits belongs to the last interstitial shown; an earlier one's end leaves it.</summary>
    private void OnInterstitialEnded(AdShow show)
    {
        if (show == closingInterstitial)
        {
            closingInterstitial = null;
            RunPendingInterstitialClose();
        }

        RequestInterstitial();
    }

    /// <summary>
    /// The answer waits for a reward announced late, but a reward known at the close is granted at once: nothing
    /// that ends the game within the wait can lose it. Both go to the answer of this showing, whatever has been
    /// shown since.
    /// </summary>
    private void OnRewardEnded(AdShow show)
    {
        if (show.IsRewarded && rewardEnds.TryGetValue(show, out var earned))
        {
            earned.Grant();
        }

        DelayCall.Delay(RewardGrace, () =>
        {
            if (rewardEnds.Remove(show, out var end))
            {
                end.End(show.IsRewarded);
            }
        });
        RequestRewardAD();
    }
}
