namespace Octile.Game;

/// <summary>A myTarget rewarded ad. It passes on no reward event: the waterfall pays for the close.</summary>
public sealed class RewardAds_MyTarget(WaterfallContext context) : InterstitialAds_MyTarget(context)
{
    protected override AdFormat Format => AdFormat.Rewarded;
}
