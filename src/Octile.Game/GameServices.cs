/*
 * Bundles what one game needs from its host; GameSession takes it in its constructor and exposes
 * it as Services. The required members must be set when the record is created, so leaving one out
 * is a compile error.
 */
namespace Octile.Game;

/// <summary>Everything that a game is handed from outside.</summary>
public sealed record GameServices
{
    public required GameContent Content { get; init; }

    public required GameSettings Settings { get; init; }

    public required PreferenceStore Preferences { get; init; }

    public required IDevice Device { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required Mixer Mixer { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required SampleAds Ads { get; init; }

    public required IRevenueReport Revenue { get; init; }

    public required CloudStore Cloud { get; init; }

    /// <summary>Takes one line for the program's log.</summary>
    public required Action<string> Log { get; init; }

    /// <summary>
    /// Optional: a host that sets none gets the design screen.
    /// </summary>
    public Screen Screen { get; init; } = Screen.Design;
}
