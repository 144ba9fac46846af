namespace Octile.Driver;

/// <summary>Analytics that remember everything they are told, in order.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    public List<LoggedEvent> Events { get; } = [];

    public List<bool> Consents { get; } = [];

    /// <summary>Each event as one text, such as "Merge event_6=Score_get_item".</summary>
    public IEnumerable<string> Lines => Events.Select(logged => logged.ToString());

    public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters) =>
        Events.Add(new LoggedEvent(name, [.. parameters]));

    public void SetConsent(bool granted) => Consents.Add(granted);
}

/// <summary>One analytics event as the game sent it.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<(string Key, object Value)> Parameters)
{
    public override string ToString() =>
        string.Join(' ', [Name, .. Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")]);
}
