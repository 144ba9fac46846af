/*
 * Turns the callbacks of one network ad into two load flags and the events of a waterfall slot.
 * Init opens the ad through CreateAd, Load starts it, and OnLoaded or OnFailedToLoad settles the
 * flags before telling the slot. Destroy leaves AdsId set, so a later Init does not open the
 * adapter again.
 */
namespace Octile.Game;

/// <summary>What all six adapters share: one ad of a network, its load flags, and the slot that hears of them.</summary>
public abstract class NetworkAdapter<TAd>(WaterfallContext context) : BaseAds
    where TAd : class, IAd
{
    private bool isLoad;
    private bool isLoading;

    protected WaterfallContext Context => context;

    protected BaseAdsEvent Slot { get; private set; } = new();

    /// <summary>Empty until the adapter has been given its unit.</summary>
    protected string AdsId { get; private set; } = "";

    protected TAd? Ad { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public override void Init(object id, BaseAdsEvent adsEvents)
    {
        if (AdsId.Length == 0)
        {
            Open(id, adsEvents);
        }
    }

    public override void Load()
    {
        if (Ad is not null && !isLoad && !isLoading)
        {
            // Set before the call, so an ad that answers within Load has the flag cleared
            // afterwards, not left on.
            isLoading = true;
            Ad.Load();
        }
    }

    public override bool IsLoad() => isLoad;

    public override bool IsLoading() => isLoading;

    public override void Destroy()
    {
        try
        {
            Ad?.Dispose();
        }
        catch (Exception error)
        {
            context.Log($"{GetType().Name}.Destroy,{error.Message}");
        }

        // Reached even when Dispose throws, since the error is only logged.
        Ad = null;
        isLoad = isLoading = false;
    }

    protected abstract TAd CreateAd();

    protected void Open(object id, BaseAdsEvent adsEvents)
    {
        // CreateAd may read AdsId, as the Yandex rewarded adapter does, so it is set first.
        AdsId = $"{id}";
        Slot = adsEvents;
        Ad = CreateAd();
        Ad.Loaded += OnLoaded;
        Ad.FailedToLoad += OnFailedToLoad;
    }

    protected void ForgetLoading() => isLoading = false;

    protected virtual void OnLoaded()
    {
        (isLoad, isLoading) = (true, false);
        Slot.OnLoadEvent?.Invoke(AdsId);
    }

    protected virtual void OnFailedToLoad(string error)
    {
        isLoad = isLoading = false;
        Slot.OnFailedToLoadEvent?.Invoke(error);
    }
}
