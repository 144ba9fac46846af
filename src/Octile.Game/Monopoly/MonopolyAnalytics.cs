namespace Octile.Game;

/// <summary>The dice board's analytics: one event name, and a numbered parameter that says what happened.</summary>
public static class MonopolyAnalytics
{
    public static void Report(int parameter, string text) => GameUitl.PutEvent("Monopoly", $"event_{parameter}", text);
}
