namespace Octile.Platform;

/// <summary>Takes the game's analytics events. Values are texts or numbers; no call waits or fails.</summary>
public interface IAnalytics
{
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters);

    /// <summary>Grants or denies analytics storage, ad storage, ad user data and ad personalisation at once.</summary>
    void SetConsent(bool granted);
}
