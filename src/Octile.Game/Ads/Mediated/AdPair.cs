namespace Octile.Game;

/// <summary>
/// One kind of full-screen ad on the main network: the mediated ad and the native unit beside it. Whatever thread
/// they call back on, this node's own callbacks run on the game's.
/// </summary>
public sealed class AdPair : Node
{
    private readonly LoadChain chain;
    private readonly NativeAd native;
    private Action? showAtEndOfFrame;
    private bool isShowing;
    private volatile bool isRewarded;

    public AdPair(IAdNetwork network, AdFormat format, string unitId, NativeAd native)
    {
        chain = new(network, format, unitId, OnMediatedLoaded);
        this.native = native;
        native.OnAdLoaded += (_, _) => Stage.Post(() => Loaded?.Invoke());
        native.OnPaidEvent += (_, paid) => Stage.Post(() => NativePaid?.Invoke(native, paid));
        native.OnAdFailedToShow += (_, _) => Stage.Post(End);
        native.OnAdClosed += (_, _) =>
        {
            // Known at once, on the bridge's thread, so that a game that ends before the hand-over still knows it.
            isRewarded = true;
            Stage.Post(End);
        };
    }

    public Action? Loaded { get; init; }

    /// <summary>The ad was closed, or could not be shown after all.</summary>
    public Action? Ended { get; init; }

    public Action<IAd, AdValue>? MediatedPaid { get; init; }

    public Action<NativeAd, AdValue>? NativePaid { get; init; }

    public bool IsLoaded => chain.IsLoaded || native.IsLoaded();

    /// <summary>The ad that was shown last has earned its reward.</summary>
    public bool IsRewarded => isRewarded;

    public void Request()
    {
        if (!native.IsLoaded())
        {
            native.LoadAd();
        }

        chain.Request();
    }

    /// <summary>Shows the better ad at the end of the frame, unless one is up already. False when none is loaded.</summary>
    public bool TryShow(float mediatedLastPaid, float nativeLastPaid)
    {
        var choice = AdOffer.Choose(new(chain.IsLoaded, mediatedLastPaid), new(native.IsLoaded(), nativeLastPaid));
        if (choice != AdChoice.None && !isShowing)
        {
            (isShowing, isRewarded) = (true, false);
            showAtEndOfFrame = choice == AdChoice.Native ? native.Show : ShowMediated;
        }

        return choice != AdChoice.None;
    }

    protected override void OnLateUpdate(float deltaTime) => Pending.Run(ref showAtEndOfFrame);

    private void ShowMediated()
    {
        if (chain.Ad is { CanShow: true } ad)
        {
            ad.Show();
        }
        else
        {
            End();
        }
    }

    private void OnMediatedLoaded(IFullScreenAd ad)
    {
        ad.Paid += paid => Stage.Post(() => MediatedPaid?.Invoke(ad, paid));
        ad.RewardEarned += () => isRewarded = true;
        ad.Closed += () => Stage.Post(End);
        ad.FailedToShow += _ => Stage.Post(End);
        Loaded?.Invoke();
    }

    private void End()
    {
        isShowing = false;
        Ended?.Invoke();
    }
}
