namespace Octile.Game;

/// <summary>The merge event's analytics: one event name, and a numbered parameter that says what happened.</summary>
public static class MergeAnalytics
{
    public static void Report(int parameter, string text) => GameUitl.PutEvent("Merge", $"event_{parameter}", text);
}
