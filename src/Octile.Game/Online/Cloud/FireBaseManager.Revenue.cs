/*
 * Turns the revenue of each paid impression into analytics events in two ways. A saved running
 * total logs an event when it crosses a remote threshold, and a saved sum for each fixed step logs
 * one and starts again on reaching its step. Until InitRemote has had its answer, only the second
 * way can log.
 */
namespace Octile.Game;

// The milestones of ad revenue, in US dollars, and the remote thresholds that some of them go by.
public sealed partial class FireBaseManager
{
    /// <summary>The map of remote values in the store.</summary>
    public const string RemoteConfigPath = "RemoteConfig";

    private static readonly int[] TopPercents = [50, 40, 30, 20, 10];

    private static readonly (float Step, string EventName)[] Taichi_Ads_Revenue =
    [
        (0.01f, "Total_Ads_Revenue_001"),
        (0.02f, "Total_Ads_Revenue_002"),
        (0.03f, "Total_Ads_Revenue_003"),
        (0.05f, "Total_Ads_Revenue_005"),
        (0.1f, "Total_Ads_Revenue_01"),
    ];

    private bool isRemoteInitialized;
    private double[] AdsLTVThreshold = [];

    /// <summary>Reads the thresholds, once a run.</summary>
    public void InitRemote()
    {
        if (!isRemoteInitialized)
        {
            // Set before the read is sent, so a second call while it is under way starts no other.
            isRemoteInitialized = true;
            Cloud.Store.ReadAsync(RemoteConfigPath).Then(DisplayData);
        }
    }

    /// <summary>Counts the revenue of one paid impression.</summary>
    public void TaichiEvent(double dValue)
    {
        var store = LocalData.Store;
        var previous = store.GetFloat(DataName.TAICHIT_EVENT_AC25);
        var total = (float)(previous + dValue);
        store.SetFloat(DataName.TAICHIT_EVENT_AC25, total);
        LogTaichiTcpaFirebaseAdRevenueEvent(previous, total);
        foreach (var (index, (step, eventName)) in Taichi_Ads_Revenue.Index())
        {
            // The table position is part of the saved key, so reordering the steps would hand one
            // step's sum to another.
            var key = DataName.TAICHIT_EVENT_AC30 + index;
            var sum = (float)(store.GetFloat(key) + dValue);
            // With impressions of 0.004, the 0.01 step saves 0.004, then 0.008, then reaches
            // 0.012, logs that and saves 0, without carrying the excess over.
            store.SetFloat(key, sum >= step ? 0 : sum);
            if (sum >= step)
            {
                LogTaichiTroasFirebaseAdRevenueEvent(eventName, sum);
            }
        }
    }

    public void LogTaichiTcpaFirebaseAdRevenueEvent(float previousAdsLTV, float currentAdsLTV)
    {
        foreach (var (threshold, percent) in AdsLTVThreshold.Zip(TopPercents))
        {
            // For a threshold of 0.5, going from 0.48 to 0.5 logs, and from 0.5 to 0.52 does not.
            if (previousAdsLTV < threshold && threshold <= currentAdsLTV)
            {
                LogRevenue($"AdLTV_OneDay_Top{percent}Percent", threshold);
            }
        }
    }

    public void LogTaichiTroasFirebaseAdRevenueEvent(string eventName, float sum) => LogRevenue(eventName, sum);

    /// <summary>Takes the thresholds only when all five are numbers.</summary>
    private void DisplayData(CloudValue remote)
    {
        // OfType drops the nulls, so one missing value shortens the array and the whole set is
        // refused, which keeps thresholds and percents paired.
        double[] found = [.. TopPercents.Select(percent => remote[$"top{percent}Threshold"].Double).OfType<double>()];
        if (found.Length == TopPercents.Length)
        {
            AdsLTVThreshold = found;
        }
    }

    private void LogRevenue(string eventName, double dollars)
    {
        if (IsFirebaseOK)
        {
            GameSession.Current.Services.Analytics.LogEvent(
                eventName, (IAnalytics.ValueParameter, dollars), (IAnalytics.CurrencyParameter, "USD"));
        }
    }
}
