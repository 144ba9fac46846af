using Octile.Engine;

namespace Octile.Platform;

/// <summary>Where the sample ads appear and take their time from. Everything here runs on the game thread.</summary>
public interface ISampleAdScreen
{
    AdDisplay Display { get; }

    TimedCall After(float seconds, Action action);

    /// <summary>Replaces the banner on screen. Position and size are in dp.</summary>
    void ShowBanner(Vector2 position, Vector2 size);

    void HideBanner();

    /// <param name="closed">Hears whether a rewarded ad was watched to its end.</param>
    void ShowFullScreen(AdFormat format, Action<bool> closed);

    /// <param name="dismissible">The back key may close the form without an answer.</param>
    /// <param name="answered">Hears whether the player consents, or null when the form was closed without an answer.</param>
    void ShowConsentForm(bool dismissible, Action<bool?> answered);
}
