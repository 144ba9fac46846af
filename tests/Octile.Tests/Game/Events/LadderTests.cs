/*
 * Covers the two weekly ladders: the points ladder, which pays by itself as the rocket rises, and
 * the candy ladder, where rungs are bought. Cases set the stored progress directly, open the view
 * and compare the stored balances with what is shown. Candy cases first call StartCandyWeek, which
 * replaces the game, so a view or balance has to be fetched after it.
 */
namespace Octile.Tests;

public sealed class LadderTests : IDisposable
{
    private static readonly WeeklyPointVo[] TwoRungs = [new(1, "0_20", 1000), new(2, "0_20", 2000)];

    private GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With rungs at 1000 and 2000, 1250 points give one full rung and 250 of the next 1000, so
    /// 1.25. Beyond the top the value stays at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(500, 0.5f)]
    [InlineData(1250, 1.25f)]
    [InlineData(2000, 2f)]
    [InlineData(99999, 2f)]
    public void TheRocketStandsBetweenTheRungsItHasPassed(int points, float rungs) =>
        Assert.Equal(rungs, WeeklyView.GetPercentByScore(points, TwoRungs), 0.0001f);

    [Fact]
    public void TheRisePaysThePassedRungsTogetherAndOnlyOnce()
    {
        game.Do(() => (LocalData.LastWeeklyPoint, LocalData.WeeklyPoint) = (4000, 9600));
        var (gold, rotations) = (LocalData.Gold, LocalData.ProRotate);
        var view = game.Open<WeeklyView>();
        Assert.True(view.isPlaying);
        // Back is pressed in the middle of the rise, and the payment must come out the same.
        game.PressBack();
        game.WaitUntil(() => !view.isPlaying, seconds: 5);

        Assert.Equal((gold + 120, rotations, 9600), (LocalData.Gold, LocalData.ProRotate, LocalData.LastWeeklyPoint));
        // A single number among the labels shows that the rungs were added up. The length check is
        // needed because All is true for an empty text.
        Assert.Equal(["120"], game.Find<RewardView>().SelfAndDescendants().OfType<Label>().Select(l => l.Text)
            .Where(text => text.All(char.IsDigit) && text.Length > 0).Distinct());
        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.PressBack();
        game.Open<WeeklyView>();
        Assert.False(game.Find<WeeklyView>().isPlaying);
        Assert.Equal(gold + 120, LocalData.Gold);
    }

    [Fact]
    public void ACandyRungIsBoughtAndPaidInOneStepEvenIfTheGameEndsMidFlight()
    {
        // Rung 5 costs 1500, which leaves 1100 of the 2600. It pays a rotation, so the gold stays
        // as it was.
        StartCandyWeek(candy: 2600, claimed: 4);
        var gold = LocalData.Gold;
        var view = game.Open<EverlastingTreasureView>();
        game.Tap(Rung(5).ClaimButton);
        game.Wait(0.1f);
        game.PressBack();
        Assert.True(view.isGetting && game.Shows<EverlastingTreasureView>());
        game.Wait(0.2f);
        // The kill comes while the claim is still in flight, so price and prize must both have
        // been stored already.
        game.Restart(killed: true);

        Assert.Equal((1100, 5), (LocalData.EverlastingItemNum, LocalData.EverlastingTreasureCnt));
        Assert.Equal(gold, LocalData.Gold);
        Assert.Equal(1, LocalData.ProRotate);
    }

    [Fact]
    public void AutomaticClaimsRunAtDoubleSpeedUntilTheCandyRunsShortAndTheRolloverEndsThem()
    {
        // The first four rungs cost exactly 1500 together, so the claims end at rung 4 with no
        // candy left.
        StartCandyWeek(candy: 1500, claimed: 0);
        var view = game.Open<EverlastingTreasureView>();
        game.Tap("auto");
        game.Tap(Rung(1).ClaimButton);
        game.WaitUntil(() => game.Game.TimeScale == 2, seconds: 3);
        game.WaitUntil(() => !view.isGetting && game.Game.TimeScale == 1, seconds: 10);
        Assert.Equal((4, 0), (LocalData.EverlastingTreasureCnt, LocalData.EverlastingItemNum));

        game.Tap(Rung(5).ClaimButton);
        Assert.True(view.IsNoCandyShown);
        game.Do(() => LocalData.EverlastingItemNum = 9000);
        game.Tap(LanguageKey.WORD_PLAY);
        game.Wait(1.5f);
        game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        game.Wait(1.5f);

        var again = game.Open<EverlastingTreasureView>();
        game.Tap(Rung(5).ClaimButton);
        // The auto button is not pressed again: the double speed shows that the choice outlived
        // the closed view.
        game.WaitUntil(() => game.Game.TimeScale == 2, seconds: 5);
        // Half a second before the week ends, so the rollover falls among the running claims. It
        // must close the view and also bring the speed back to 1.
        game.Now = GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek).AddSeconds(-0.5);
        game.Wait(2);
        Assert.True(again.IsDestroyed);
        Assert.Equal(1, game.Game.TimeScale);
    }

    private EverlastingTreasureItem Rung(int id) => game.Find<EverlastingTreasureItem>($"rung{id}");

    private void StartCandyWeek(int candy, int claimed)
    {
        game.Dispose();
        // 21 January 2025 falls in week 75, an odd week, which runs on candy.
        game = GameDriver.Start(new() { Date = new(2025, 1, 21, 12, 0, 0) });
        game.Do(() => (LocalData.EverlastingItemNum, LocalData.EverlastingTreasureCnt) = (candy, claimed));
    }
}
