/*
 * Checks the daily sign-in, its calendar and the boxes for longer attendance. SignCount drives the
 * daily rewards and TotalSignCount the boxes, and one claim can move both. The gold is stored at
 * the press, while the view stays locked until its animation has run, so balances are read at once
 * and the view's state after a wait.
 */
namespace Octile.Tests;

public sealed class SignTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Days 0, 7, 8, 14 and 30 keep their own value, while days between can stand further on, such
    /// as 9 at 10 and 16 at 17. A negative count passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 2f)]
    [InlineData(7, 7f)]
    [InlineData(8, 8f)]
    [InlineData(9, 10f)]
    [InlineData(14, 14f)]
    [InlineData(16, 17f)]
    [InlineData(23, 24f)]
    [InlineData(28, 28.1666667f)]
    [InlineData(30, 30f)]
    [InlineData(-3, -3f)]
    public void TheSliderStepsBetweenTheBoxes(int days, float value) =>
        Assert.Equal(value, SignView.TransforToSlider(days), 0.0001f);

    [Fact]
    public void ADayIsClaimedOnceAndASkippedDayPausesTheCycle()
    {
        var view = game.Open<SignView>();
        // Pressing a later day must not sign in, even while today's claim is still open.
        game.Tap("SigninBox3");
        Assert.False(LocalData.HasSignToday);
        var gold = LocalData.Gold;
        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal((gold + 30, true, 1), (LocalData.Gold, LocalData.HasSignToday, LocalData.TotalSignCount));
        Assert.False(view.canClose);
        game.Wait(2);
        game.Tap("SigninBox1");
        Assert.Equal(LanguageManager.GetText(LanguageKey.Mono_Rewards_Claimed), game.Find<TipView>().Text);
        game.Tap("SigninBox3");
        Assert.Equal(LanguageManager.GetText(LanguageKey.Sign_7Days_Tips), game.Find<TipView>().Text);
        Assert.Equal(gold + 30, LocalData.Gold);

        game.PressBack();
        game.Now = game.Now.Date.AddDays(4).AddHours(9);
        game.Wait(1.5f);
        // After four days the count is still 1: the missed days neither advance the cycle nor
        // start it over.
        Assert.Equal((1, false), (LocalData.SignCount, LocalData.HasSignToday));
        Assert.True(game.Find<EntryButton>("sign").Badge.Active);
    }

    [Fact]
    public void TheClaimThatReachesABoxGrantsItAtOnceAndShowsItAfterTheSlider()
    {
        // The next claim is the seventh by one counter and the eighth by the other, so a day's
        // reward and a box fall together, 250 gold in all.
        game.Do(() => (LocalData.SignCount, LocalData.TotalSignCount) = (6, 7));
        var view = game.Open<SignView>();
        var gold = LocalData.Gold;
        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal(gold + 150 + 100, LocalData.Gold);
        game.Wait(3);
        // Three seconds in, back is still refused; the box's reward appears only after the slider
        // has arrived.
        game.PressBack();
        Assert.True(game.Shows<SignView>());
        game.Wait(1.2f);
        Assert.True(view.canClose && game.Shows<RewardView>());
    }
}
