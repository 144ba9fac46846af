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

    /// <summary>The showing that is under way, from the request until its end.</summary>
    private AdShow? current;

    /// <summary>What the native unit is showing: it is one object for all its ads, so its answers go to this one.</summary>
    private AdShow? nativeShow;

    public AdPair(IAdNetwork network, AdFormat format, string unitId, NativeAd native)
    {
        chain = new(network, format, unitId, OnMediatedLoaded);
        this.native = native;
        native.OnAdLoaded += (_, _) => Stage.Post(() => Loaded?.Invoke());
        native.OnPaidEvent += (_, paid) => Stage.Post(() => NativePaid?.Invoke(native, paid));
        native.OnAdFailedToShow += (_, _) => EndNative(rewarded: false);

        // Known at once, on the bridge's thread, so that a game that ends before the hand-over still knows it.
        native.OnAdClosed += (_, _) => EndNative(rewarded: true);
    }

    public Action? Loaded { get; init; }

    /// <summary>The showing was closed, or could not be shown after all. Heard once for each showing.</summary>
    public Action<AdShow>? Ended { get; init; }

    public Action<IAd, AdValue>? MediatedPaid { get; init; }

    public Action<NativeAd, AdValue>? NativePaid { get; init; }

    public bool IsLoaded => chain.IsLoaded || native.IsLoaded();

    public void Request()
    {
        if (!native.IsLoaded())
        {
            native.LoadAd();
        }

        chain.Request();
    }

    /// <summary>
    /// Shows the better ad at the end of the frame, unless one is up already: then that showing is the answer.
    /// Null when none is loaded.
    /// </summary>
    public AdShow? TryShow(float mediatedLastPaid, float nativeLastPaid)
    {
        var choice = AdOffer.Choose(new(chain.IsLoaded, mediatedLastPaid), new(native.IsLoaded(), nativeLastPaid));
        if (choice == AdChoice.None)
        {
            return null;
        }

        if (current is null)
        {
            var show = current = new AdShow();
            showAtEndOfFrame = choice == AdChoice.Native ? () => ShowNative(show) : () => ShowMediated(show);
        }

        return current;
    }

    protected override void OnLateUpdate(float deltaTime) => Pending.Run(ref showAtEndOfFrame);

    private void ShowNative(AdShow show)
    {
        nativeShow = show;
        native.Show();
    }

    /// <summary>A mediated ad is shown once, so its answers are bound to the showing as it starts.</summary>
    private void ShowMediated(AdShow show)
    {
        if (chain.Ad is { CanShow: true } ad)
        {
            ad.RewardEarned += show.Reward;
            ad.Closed += () => Stage.Post(() => End(show));
            ad.FailedToShow += _ => Stage.Post(() => End(show));
            ad.Show();
        }
        else
        {
            End(show);
        }
    }

    private void OnMediatedLoaded(IFullScreenAd ad)
    {
        ad.Paid += paid => Stage.Post(() => MediatedPaid?.Invoke(ad, paid));
        Loaded?.Invoke();
    }

    /// <summary>An answer of the native unit while it shows nothing of ours is a stray, and is dropped.</summary>
    private void EndNative(bool rewarded)
    {
        if (Interlocked.Exchange(ref nativeShow, null) is not { } show)
        {
            return;
        }

        if (rewarded)
        {
            show.Reward();
        }

        Stage.Post(() => End(show));
    }

    private void End(AdShow show)
    {
        if (!show.End())
        {
            return;
        }

        if (current == show)
        {
            current = null;
        }

        Ended?.Invoke(show);
    }
}
