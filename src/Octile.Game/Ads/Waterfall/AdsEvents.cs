/*
 * Keeps a banner, an interstitial and a rewarded ad loading, and runs the caller's action when a
 * full-screen ad ends. Init starts the three loads on start and again at intervals; a reported
 * load failure puts the same load method into a queue that OnUpdate works through. Each slot is
 * created at its first load and then kept, with its handlers, for later ones.
 */
namespace Octile.Game;

/// <summary>The waterfall of Russian-language devices: its three slots, their retries and the pending callbacks.</summary>
public sealed class AdsEvents(WaterfallContext context, AdsIdData ids, Action rewardLoaded) : Node
{
    private const float ReloadInterval = 200;
    private const float LowDeviceReloadInterval = 400;
    private const float ReloadAfterClose = 2;
    private const float RetryDelay = 10;
    private const int FramesPerQueueCheck = 5;

    private readonly Queue<DelayAdQueue> delayAdQueue = new();
    /// <summary>
    /// Time counted for the head of the queue only. Two 10-second retries queued together therefore
    /// run one after the other, after about 50 and 100 seconds.
    /// </summary>
    private float delayAddAdsTime;
    private BannerAds? bannerAds;
    private InterstitialAds? interstitialAds;
    private RewardAds? rewardAds;
    private Action? actionInterstitial;
    private Action<bool>? actionRV;

    public void Init()
    {
        LoadReward();
        LoadBanner();
        LoadInterstitial();
    }

    public void LoadReward()
    {
        // Made once, because Init of a slot rewinds its list to the first unit; later calls only
        // continue the walk.
        if (rewardAds is null)
        {
            rewardAds = new(context);
            rewardAds.Init(ids.RVAdsIds, new()
            {
                OnLoadEvent = _ => rewardLoaded(),
                OnFailedToLoadEvent = _ => AddQueue(LoadReward, RetryDelay),
                OnFailedToShowEvent = _ => Pending.Run(ref actionRV, false),
                OnClosedEvent = OnRewardClosed,
            });
        }

        rewardAds.Load();
    }

    public void LoadBanner()
    {
        if (bannerAds is null)
        {
            bannerAds = new(context);
            bannerAds.Init(ids.BannerAdsIds, new()
            {
                OnLoadEvent = _ => bannerAds.Show(),
                OnFailedToLoadEvent = _ => AddQueue(LoadBanner, RetryDelay),
            });
        }

        // A loaded banner stays as it is; its load handler has shown it already.
        if (!bannerAds.IsLoad())
        {
            bannerAds.Load();
        }
    }

    public void LoadInterstitial()
    {
        if (interstitialAds is null)
        {
            interstitialAds = new(context);
            interstitialAds.Init(ids.InterstitialAdsIds, new()
            {
                OnFailedToLoadEvent = _ => AddQueue(LoadInterstitial, RetryDelay),
                OnFailedToShowEvent = _ => OnInterstitialEnded(),
                OnClosedEvent = OnInterstitialEnded,
            });
        }

        interstitialAds.Load();
    }

    public bool IsInterstitialLoaded() => interstitialAds?.IsLoad() == true;

    public bool IsRewardedVideoLoaded() => rewardAds?.IsLoad() == true;

    public void ShowInterstitial(Action? action)
    {
        // Stored before the show, so that a close or failure reported during it finds the action.
        actionInterstitial = action;
        ShowIfLoaded(interstitialAds);
    }

    public void ShowVideo(Action<bool>? action)
    {
        actionRV = action;
        ShowIfLoaded(rewardAds);
    }

    public void AddQueue(Action action, float delayTime)
    {
        // An action without a positive delay is dropped, not run at once.
        if (delayTime > 0)
        {
            delayAdQueue.Enqueue(new(action, delayTime));
        }
    }

    protected override void OnStart()
    {
        Init();
        // A load that never answers queues no retry; these repeated calls let the slot notice its
        // 50-second timeout.
        After(ReloadInterval, () =>
        {
            Init();
            Every(GameConfig.IsLowDevice ? LowDeviceReloadInterval : ReloadInterval, Init);
        });
    }

    /// <summary>Only the frames that are checked count, so a queued delay lasts five times as long as it says.</summary>
    protected override void OnUpdate(float deltaTime)
    {
        if (Stage.Frame % FramesPerQueueCheck != 0 || !delayAdQueue.TryPeek(out var head))
        {
            return;
        }

        delayAddAdsTime += deltaTime;
        if (delayAddAdsTime > head.DelayTime)
        {
            // The next head starts from zero, including a retry that this action queues itself.
            delayAddAdsTime = 0;
            delayAdQueue.Dequeue().Action();
        }
    }

    private static void ShowIfLoaded(RewardAds? slot)
    {
        if (slot?.IsLoad() == true)
        {
            slot.Show();
        }
    }

    private void OnInterstitialEnded()
    {
        Pending.Run(ref actionInterstitial);
        // The slot drops the shown adapter only after this handler, so an immediate load would
        // still meet the old one.
        After(ReloadAfterClose, LoadInterstitial);
    }

    /// <summary>Every close counts as earned, whether or not the network announced a reward.</summary>
    private void OnRewardClosed()
    {
        Pending.Run(ref actionRV, true);
        After(ReloadAfterClose, LoadReward);
    }
}
