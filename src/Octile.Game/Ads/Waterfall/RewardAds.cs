namespace Octile.Game;

/// <summary>
/// The rewarded slot of the waterfall, and the base of the other two. It walks a list of ad units: on to the next
/// after a failure, back to the first after a success.
/// </summary>
public class RewardAds(WaterfallContext context)
{
    private static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(50);

    private IReadOnlyList<RecordAdsIdData> adsIdList = [];
    private BaseAdsEvent recordEvent = new();
    private IBaseAds? ads;
    private int index;
    private int recordIndex;
    private DateTime recordDateTime;

    private RecordAdsIdData Entry => adsIdList[recordIndex % adsIdList.Count];

    private string Name => GetType().Name;

    public void Init(IReadOnlyList<RecordAdsIdData> ids, BaseAdsEvent adsEvent)
    {
        adsIdList = ids is { Count: > 0 } ? ids : throw new ArgumentException("ids is Null or Count == 0");
        index = 0;
        recordEvent = SetAdsEvent(adsEvent);
        PrepareAdapter();
    }

    /// <summary>Starts a load unless one is done or under way. Only this notices a load that is stuck.</summary>
    public void Load()
    {
        var adapter = ads is not null && index == recordIndex ? ads : PrepareAdapter();
        var now = context.Now();
        context.Log($"{Name} Start Load ,index:{index},adsChannel:{Entry.AdsChannel},{Entry.AdsId},"
            + $"load {adapter.IsLoad()},loading {adapter.IsLoading()}");
        if (adapter.IsLoad())
        {
            return;
        }

        if (!adapter.IsLoading())
        {
            recordDateTime = now;
            adapter.Load();
        }
        else if (now < recordDateTime)
        {
            recordDateTime = now;
        }
        else if (now - recordDateTime > LoadTimeout)
        {
            // Destroy rewinds the list, so the walk resumes at the second entry whichever one was stuck.
            Destroy();
            index++;
            Load();
        }
    }

    public bool IsLoad() => ads?.IsLoad() == true;

    public void Show() => ads?.Show();

    public void Hide() => ads?.Hide();

    public void Destroy()
    {
        DropAdapter();
        index = recordIndex = 0;
        recordDateTime = DateTime.MinValue;
    }

    public string GetClassName(AdsChannel channel) => $"{Name}_{channel}";

    private IBaseAds GetIBaseAds(int count)
    {
        recordIndex = count;
        return ads ?? context.CreateAdapter(GetClassName(Entry.AdsChannel));
    }

    /// <summary>Puts the slot's own bookkeeping around the owner's handlers.</summary>
    private BaseAdsEvent SetAdsEvent(BaseAdsEvent adsEvent) => adsEvent with
    {
        OnLoadEvent = unitId =>
        {
            index = recordIndex = 0;
            context.Log($"{Name} OnLoadEvent>>>>>> index ：{index};recordIndex:{recordIndex}");
            adsEvent.OnLoadEvent?.Invoke(unitId);
        },
        OnFailedToLoadEvent = error =>
        {
            index++;
            context.Log($"{Name} OnFailedToLoadEvent index ：{index};recordIndex:{recordIndex}");
            adsEvent.OnFailedToLoadEvent?.Invoke(error);
            DropAdapter();
        },
        OnClosedEvent = adsEvent.OnClosedEvent + DropAdapter,
        OnFailedToShowEvent = adsEvent.OnFailedToShowEvent + (_ => DropAdapter()),
    };

    private IBaseAds PrepareAdapter()
    {
        context.Log($"{Name} is recordIndex:{recordIndex},index:{index}");
        ads = GetIBaseAds(index);
        ads.Init(Entry.AdsId, recordEvent);
        return ads;
    }

    private void DropAdapter()
    {
        ads?.Destroy();
        ads = null;
    }
}

/// <summary>The banner slot of the waterfall.</summary>
public sealed class BannerAds(WaterfallContext context) : RewardAds(context);

/// <summary>The interstitial slot of the waterfall.</summary>
public sealed class InterstitialAds(WaterfallContext context) : RewardAds(context);
