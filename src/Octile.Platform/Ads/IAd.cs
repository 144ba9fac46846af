namespace Octile.Platform;

/// <summary>One ad of a network. Each <see cref="Load"/> is answered later, unless the ad is disposed first.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>Full-screen content came up: the ad itself, or whatever a click on a banner leads to.</summary>
    event Action? Opened;

    /// <summary>That content went away.</summary>
    event Action? Closed;

    event Action<AdValue>? Paid;

    string UnitId { get; }

    AdResponse Response { get; }

    void Load();
}

/// <summary>A strip that stays on screen over the game. It is measured in dp from the top left corner.</summary>
public interface IBannerAd : IAd
{
    Vector2 Size { get; }

    void PlaceAt(Vector2 position);

    void PlaceAtBottom();

    void Show();

    void Hide();
}

/// <summary>An interstitial or rewarded ad. A show ends in either <c>Closed</c> or <see cref="FailedToShow"/>.</summary>
public interface IFullScreenAd : IAd
{
    event Action? RewardEarned;

    event Action<string>? FailedToShow;

    /// <summary>Loaded, and not shown yet.</summary>
    bool CanShow { get; }

    void Show();
}
