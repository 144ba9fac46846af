/*
 * Shows ads from each sample network, lets them end in each way and records what the callbacks
 * were given and on which thread. StartServedBy sets up a game in which only the network under
 * test fills, the test waits for its ad and shows it, and PlayOut brings it to its end. The whole
 * list of calls is then compared, so a missing call fails as a second one does.
 */
namespace Octile.Tests;

/// <summary>Whichever network serves it and however it ends, a shown ad calls back once, on the game thread.</summary>
public sealed class AdCallbackTests
{
    public enum Ending
    {
        Watched,
        ClosedEarly,
        FailsToShow,
    }

    public static MatrixTheoryData<SampleNetwork, Ending> Cases =>
        new(Enum.GetValues<SampleNetwork>(), Enum.GetValues<Ending>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARewardedAdPaysWhenWatchedAndOffTheMediatedNetworkForAnyClose(SampleNetwork network, Ending ending)
    {
        using var game = StartServedBy(network, ending);
        game.WaitUntil(AdsManager.Instance.IsRewardAdLoaded, seconds: 400);
        var calls = new List<(bool Earned, int Thread)>();

        AdsManager.Instance.ShowRewardVideo(earned => calls.Add((earned, Environment.CurrentManagedThreadId)));
        PlayOut(game, ending);

        // The native units and the waterfall pay for a close, however early; an ad that never showed pays nothing.
        var earned = ending == Ending.Watched || (ending == Ending.ClosedEarly && network != SampleNetwork.Mediated);
        // The expected thread is the test's own, on which the driver steps the game.
        Assert.Equal([(earned, Environment.CurrentManagedThreadId)], calls);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnInterstitialLetsTheGameGoOnAndIsReplaced(SampleNetwork network, Ending ending)
    {
        using var game = StartServedBy(network, ending);
        game.WaitUntil(AdsManager.Instance.IsInterstitialLoaded, seconds: 400);
        var threads = new List<int>();
        game.Setup.WithAds();

        AdsManager.Instance.ShowInterstitial(() => threads.Add(Environment.CurrentManagedThreadId));
        PlayOut(game, ending);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        // The new ad takes 4 s to arrive, which the 10 s wait at the end of PlayOut leaves room
        // for.
        Assert.True(AdsManager.Instance.IsInterstitialLoaded());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void WithoutAnAdAShowCallsBackBeforeItReturns(string language)
    {
        using var game = GameDriver.Start(new GameSetup { Device = { SystemLanguage = language } });
        var calls = new List<string>();

        foreach (var seconds in new[] { 0, 20 })
        {
            game.Wait(seconds);
            AdsManager.Instance.ShowInterstitial(() => calls.Add("closed"));
            AdsManager.Instance.ShowRewardVideo(earned => calls.Add($"{earned}"));
            // A show without a callback must be accepted too, and adds nothing to the list.
            AdsManager.Instance.ShowRewardVideo(null);
        }

        // No step of the game follows the last shows, so their answers can only have come from
        // within the calls.
        Assert.Equal(["closed", "False", "closed", "False"], calls);
    }

    [Fact]
    public void OfTwoShowsBeforeACloseOnlyTheSecondIsAnswered()
    {
        using var game = GameDriver.Start().WaitForAds();
        game.Wait(5);
        var calls = new List<string>();

        AdsManager.Instance.ShowRewardVideo(earned => calls.Add($"first {earned}"));
        game.Step();
        AdsManager.Instance.ShowRewardVideo(earned => calls.Add($"second {earned}"));
        game.WatchAd();

        // One watched ad settles both shows: the first callback is never run, and no second card
        // is left waiting.
        Assert.Equal(["second True"], calls);
        Assert.False(game.Shows<FullScreenCard>());
    }

    private static GameDriver StartServedBy(SampleNetwork network, Ending ending)
    {
        // An ad that fails to show still loads, so the wait for a loaded ad passes and the failure
        // comes only with the show.
        var late = new SampleAnswer { Delay = 4, FailsToShow = ending == Ending.FailsToShow };
        // Relies on the order of the enum: Yandex and the networks after it are reached with
        // Russian as the system language, those before it with English.
        var setup = new GameSetup { Device = { SystemLanguage = network >= SampleNetwork.Yandex ? "ru" : "en" } };

        // Banners always fill, or their retries would hold up the others in the waterfall's one queue.
        setup.Ads.Answer = request =>
            request.Network == network || request.Format == AdFormat.Banner ? late : SampleAnswer.NoFill;
        return GameDriver.Start(setup);
    }

    private static void PlayOut(GameDriver game, Ending ending)
    {
        // The player leaves the app once while the ad is up and once after it has closed; neither
        // may lose the callback or repeat it. After a failed show there is no card to close, so
        // only the switches and the wait remain.
        game.SwitchAway();
        if (ending == Ending.Watched)
        {
            game.WatchAd();
        }
        else if (ending == Ending.ClosedEarly)
        {
            game.CloseAd();
        }

        game.SwitchAway();
        game.Wait(10);
        Assert.False(game.Shows<FullScreenCard>());
    }
}
