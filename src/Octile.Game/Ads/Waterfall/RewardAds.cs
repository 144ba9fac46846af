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
        var adapter = ads = GetIBaseAds(index);
        adapter.Init(Entry.AdsId, HeardFrom(adapter));
        return adapter;
    }

    /// <summary>
    /// An adapter serves one load and one show, so what it says belongs to that ad: once the slot has dropped it, a
    /// late close or failure of it would only answer for the next ad, and is not passed on.
    /// </summary>
    private BaseAdsEvent HeardFrom(IBaseAds adapter)
    {
        bool IsCurrent() => ReferenceEquals(ads, adapter);
        return new()
        {
            OnLoadEvent = unitId => When(IsCurrent(), recordEvent.OnLoadEvent, unitId),
            OnFailedToLoadEvent = error => When(IsCurrent(), recordEvent.OnFailedToLoadEvent, error),
            OnOpeningEvent = () => When(IsCurrent(), recordEvent.OnOpeningEvent),
            OnClosedEvent = () => When(IsCurrent(), recordEvent.OnClosedEvent),
            OnFailedToShowEvent = error => When(IsCurrent(), recordEvent.OnFailedToShowEvent, error),
            OnUserEarnedRewardEvent = (text, amount) =>
            {
                if (IsCurrent())
                {
                    recordEvent.OnUserEarnedRewardEvent?.Invoke(text, amount);
                }
            },
        };
    }

    private static void When(bool current, Action? handler)
    {
        if (current)
        {
            handler?.Invoke();
        }
    }

    private static void When<T>(bool current, Action<T>? handler, T argument)
    {
        if (current)
        {
            handler?.Invoke(argument);
        }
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
