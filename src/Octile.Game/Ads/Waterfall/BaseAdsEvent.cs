namespace Octile.Game;

/// <summary>What an adapter tells its waterfall slot.</summary>
public sealed record BaseAdsEvent
{
    /// <summary>Hears the unit id.</summary>
    public Action<string>? OnLoadEvent { get; init; }

    public Action<string>? OnFailedToLoadEvent { get; init; }

    public Action? OnOpeningEvent { get; init; }

    public Action? OnClosedEvent { get; init; }

    public Action<string>? OnFailedToShowEvent { get; init; }

    /// <summary>Hears a description and an amount.</summary>
    public Action<string, double>? OnUserEarnedRewardEvent { get; init; }
}
