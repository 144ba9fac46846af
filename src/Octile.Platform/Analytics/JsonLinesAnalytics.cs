namespace Octile.Platform;

/// <summary>Analytics that stay on the machine: one JSON line for each event and each change of consent.</summary>
public sealed class JsonLinesAnalytics(JsonLinesFile file) : IAnalytics
{
    private static readonly string[] ConsentKinds =
        ["analytics_storage", "ad_storage", "ad_user_data", "ad_personalization"];

    public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters) =>
        file.Append(name, parameters);

    public void SetConsent(bool granted) =>
        file.Append("consent", [.. ConsentKinds.Select(kind => (kind, granted ? "granted" : "denied"))]);
}
