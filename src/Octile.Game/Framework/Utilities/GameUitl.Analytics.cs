/*
 * Sends events, screen views and the ad consent to the session's analytics service, and sorts
 * scores into brackets. Each send goes through ReadyAnalytics, so an event raised too early is
 * dropped, not queued. The consent differs: the value last sent is kept in the local store, and a
 * later call can still deliver it.
 */
namespace Octile.Game;

// Analytics. Nothing is sent until the cloud services have reported ready.
public static partial class GameUitl
{
    private static IAnalytics? ReadyAnalytics =>
        FireBaseManager.Instance.IsFirebaseOK ? GameSession.Current.Services.Analytics : null;

    public static void PutEvent(string eventName, string paramKey = "", string paramValue = "") =>
        ReadyAnalytics?.LogEvent(eventName, paramKey.Length == 0 ? [] : [(paramKey, paramValue)]);

    public static void PutEvent(string eventName, IReadOnlyDictionary<string, string> infos) =>
        ReadyAnalytics?.LogEvent(eventName, [.. infos.Select(info => (info.Key, (object)info.Value))]);

    public static void PutEventScene(string scene) =>
        ReadyAnalytics?.LogEvent("screen_view", ("screen_name", scene), ("screen_class", scene));

    public static bool IsGDPROpen() => GameConfig.OPEN_GDPR;

    /// <summary>Hands the ad consent on to analytics when it has changed.</summary>
    public static void PutEventGDPR()
    {
        var purposes = LocalData.Store.GetString(IConsentService.PurposeConsentsKey);
        if (ReadyAnalytics is not { } analytics || purposes.Length == 0)
        {
            // Nothing is stored on this path, so the next call tries again.
            return;
        }

        // Text that is not a number counts as refusal, as does zero: "1011" gives 1, "0000" gives
        // 0.
        var consent = long.TryParse(purposes, out var number) && number > 0 ? 1 : 0;
        // The default -1 equals neither outcome, so even a first refusal is sent.
        if (consent != LocalData.Store.GetInt(DataName.GDPR_SETTING, -1))
        {
            analytics.SetConsent(granted: consent == 1);
            LocalData.Store.SetInt(DataName.GDPR_SETTING, consent);
        }
    }

    /// <summary>The bracket under which a classic score is reported.</summary>
    public static int GetScoreIndex(int score) => score switch
    {
        < 500 => 1,
        < 1000 => 2,
        < 1500 => 3,
        < 2000 => 4,
        < 2500 => 5,
        < 5000 => 6,
        < 10000 => 7,
        _ => 8,
    };
}
