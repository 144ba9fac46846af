namespace Octile.Platform;

/// <summary>The names under which the in-house ad library is found across the bridge.</summary>
public static class NativeAdClasses
{
    public const string Listener = Package + "InterstitialListener_Admob";
    public const string Interstitial = Package + "Interstitial_Native_Admob";
    public const string Rewarded = Package + "Reward_Native_Admob";

    private const string Package = "quillmoor.pop.glimmerfen.customads.";
}
