/*
 * Scripts what the sample networks answer, shows an ad and follows its value to the places that
 * record it. The answers are set before the game starts, and each show waits for a loaded ad. The
 * choice between a mediated and a native ad is checked directly, without a game.
 */
namespace Octile.Tests;

/// <summary>A paid impression is reported to analytics, to the revenue milestones and in the revenue report.</summary>
public sealed class AdRevenueTests
{
    /// <summary>
    /// Micros are millionths of a currency unit, so this impression is worth 0.0025.
    /// </summary>
    private static readonly AdValue Paid = new(AdPrecision.Estimated, Micros: 2500, "EUR");

    [Theory]
    [InlineData(SampleNetwork.Mediated, "interstitial")]
    [InlineData(SampleNetwork.Native, "native")]
    public void AWatchedInterstitialIsReportedThreeWays(SampleNetwork network, string reportFormat)
    {
        var setup = new GameSetup();
        // Only one network fills, and only this format, so the value can have come from no other
        // ad.
        setup.Ads.Answer = request => request.Network == network && request.Format == AdFormat.Interstitial
            ? new SampleAnswer { Value = Paid }
            : SampleAnswer.NoFill;
        using var game = GameDriver.Start(setup);
        game.WaitUntil(AdsManager.Instance.IsInterstitialLoaded, seconds: 60);

        AdsManager.Instance.ShowInterstitial(null);
        game.CloseAd();

        string[] expected = ["value=0.0025", "currency=USD", "precisionType=Estimated", "AdFormat=Interstitial"];
        var events = game.Analytics.Events.Where(logged => logged.Name is "onPaidEvent" or "ad_impression").ToList();
        Assert.Equal(["onPaidEvent", "ad_impression"], events.Select(logged => logged.Name));
        // The parameters are compared as a sequence, so their order counts as well as their
        // values.
        Assert.All(events, logged => Assert.Equal(expected, logged.Parameters.Select(p => $"{p.Key}={p.Value}")));
        Assert.Equal(0.0025f, LocalData.Store.GetFloat(DataName.TAICHIT_EVENT_AC25), 1e-6f);

        var report = Assert.Single(setup.Ads.RevenueReports);
        // The order of the keys is pinned first, because the checks below pick their values by
        // position from the front and the back.
        Assert.Equal(
            [
                "value", "currency_code", "precision", "ad_unit_id", "ad_source_name", "ad_source_id",
                "ad_source_instance_name", "ad_source_instance_id", "mediation_group_name", "mediation_ab_test_name",
                "mediation_ab_test_variant", "device_ad_mediation_platform", "ad_format",
            ],
            report.Select(entry => entry.Key));
        Assert.Equal<object>([2500L, "EUR", 1], report.Take(3).Select(entry => entry.Value));
        Assert.Equal<object>(["admob_sdk", reportFormat], report.TakeLast(2).Select(entry => entry.Value));
        // Here the value stays in micros, unlike the 0.0025 in the events and in the stored sum.
        Assert.Equal(2500f, network == SampleNetwork.Native
            ? AdsManager.Instance.NativeInterstitialValue
            : AdsManager.Instance.InterstitialValue);
    }

    [Theory]
    [InlineData(0, 2500, AdChoice.Mediated)]
    [InlineData(3000, 2500, AdChoice.Mediated)]
    [InlineData(2000, 2500, AdChoice.Native)]
    [InlineData(2000, 0, AdChoice.Native)]
    [InlineData(2500, 2500, AdChoice.Mediated)]
    public void TheUnpaidAdComesFirstThenTheBetterPayerAndATieGoesToTheMediatedOne(float a, float n, AdChoice choice)
    {
        // With both ads ready, a value of 0 means not yet paid and goes first: 0 against 2500
        // picks the mediated ad, 2000 against 0 the native one. Otherwise the higher value wins,
        // and 2500 against 2500 stays with the mediated ad.
        Assert.Equal(choice, AdOffer.Choose(new(true, a), new(true, n)));
        // An ad that isn't ready is passed over whatever its value, even 3000 against 2500.
        Assert.Equal(AdChoice.Native, AdOffer.Choose(new(false, a), new(true, n)));
        Assert.Equal(AdChoice.None, AdOffer.Choose(new(false, a), new(false, n)));
    }

    [Fact]
    public void TheWaterfallPaysNothingForARewardedAdThatFailedToShow()
    {
        var setup = new GameSetup { Device = { SystemLanguage = "ru" } };
        setup.Ads.Answer = request => request.Format == AdFormat.Rewarded
            ? new SampleAnswer { FailsToShow = true }
            : SampleAnswer.NoFill;
        using var game = GameDriver.Start(setup);
        game.WaitUntil(AdsManager.Instance.IsRewardAdLoaded, seconds: 60);
        var calls = new List<bool>();

        AdsManager.Instance.ShowRewardVideo(calls.Add);
        game.Wait(3);

        Assert.Equal([false], calls);
        // The ad loaded but was never seen, so there is no impression to report, though the
        // callback still runs once with false.
        Assert.Empty(setup.Ads.RevenueReports);
    }
}
