namespace Octile.Platform;

/// <summary>A source of banners and full-screen ads.</summary>
public interface IAdNetwork
{
    /// <summary>Whether the player is to be treated as too young for personalised ads.</summary>
    bool IsUserAgeRestricted { get; set; }

    /// <summary>While this is off, the network may answer on a thread of its own.</summary>
    bool RaisesEventsOnGameThread { get; set; }

    void Initialize(Action completed);

    /// <summary>A hidden banner at the bottom centre, so many dp wide.</summary>
    IBannerAd CreateBanner(string unitId, float width);

    IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId);
}

/// <summary>The kinds of ad there are.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
