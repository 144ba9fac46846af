namespace Octile.Driver;

/// <summary>What a player does with ads.</summary>
public static class AdWatching
{
    private const float SecondsToCallBack = 0.3f;

    /// <summary>Every request finds an ad. The first ones still take some twelve seconds of game time to come.</summary>
    public static GameSetup WithAds(this GameSetup setup)
    {
        setup.Ads.Answer = _ => SampleAnswer.Fill;
        return setup;
    }

    extension(GameDriver game)
    {
        /// <summary>Turns the ads on, and waits until a rewarded ad and an interstitial are ready.</summary>
        public GameDriver WaitForAds()
        {
            game.Setup.WithAds();
            game.WaitUntil(
                () =>
                {
                    AdsManager.Instance.RequestInterstitial();
                    AdsManager.Instance.RequestRewardAD();
                    return AdsManager.Instance.IsRewardAdLoaded() && AdsManager.Instance.IsInterstitialLoaded();
                },
                seconds: 60);
            game.Step();
            return game;
        }

        /// <summary>Watches the ad that is coming up to its end, closes it and lets its callback run.</summary>
        public void WatchAd()
        {
            var card = game.WaitFor<FullScreenCard>(seconds: 5);
            game.WaitUntil(() => card.IsWatched);
            game.CloseAd();
        }

        /// <summary>Closes the ad as early as it allows, which forfeits a reward, and lets its callback run.</summary>
        public void CloseAd()
        {
            var card = game.WaitFor<FullScreenCard>(seconds: 5);
            game.WaitUntil(() => card.CloseButton.Active);
            game.Tap(card.CloseButton);
            game.Wait(SecondsToCallBack);
        }
    }
}
