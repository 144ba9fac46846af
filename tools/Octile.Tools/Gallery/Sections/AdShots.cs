/*
 * Lists the ad shots, each a name, a script that brings the game to the moment to be pictured, and
 * at times a setup. The consent form and banner are waited for by type through Linger, while
 * full-screen ads are started by Show.
 */
namespace Octile.Tools;

/// <summary>The consent form, the banner strip and the sample ads.</summary>
public sealed class AdShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("ads/consent", game => Linger<ConsentForm>(game, 1), setup => setup.Ads.Consent = SampleConsentMode.Required),
        new("ads/banner", game => Linger<BannerCard>(game, 1), setup => setup.WithAds()),
        new("ads/interstitial", game => Show(game, AdFormat.Interstitial, cardsBefore: 0, seconds: 1.2f)),
        new("ads/interstitial-closable", game => Show(game, AdFormat.Interstitial, cardsBefore: 2, seconds: 3)),
        new("ads/rewarded", game => Show(game, AdFormat.Rewarded, cardsBefore: 1, seconds: 2.5f)),
        new("ads/rewarded-earned", game => Show(game, AdFormat.Rewarded, cardsBefore: 0, seconds: 5.6f)),
    ];

    private static void Show(GameDriver game, AdFormat format, int cardsBefore, float seconds)
    {
        var screen = game.Find<SampleAdScreen>();
        // The bound is inclusive, so cardsBefore 0 shows one ad and 2 shows three in a row; the
        // last one is pictured.
        for (var i = 0; i <= cardsBefore; i++)
        {
            screen.ShowFullScreen(format, _ => { });
        }

        game.Wait(seconds);
    }

    private static void Linger<T>(GameDriver game, float seconds)
        where T : Node
    {
        game.WaitFor<T>();
        game.Wait(seconds);
    }
}
