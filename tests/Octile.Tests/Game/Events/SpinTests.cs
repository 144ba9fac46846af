/*
 * Tests the prize wheel and the chest that follows the last spin of the day. SpinCountToday is the
 * state behind it: it rises at the press, reaches AllSpun when the chest is due, and becomes
 * BonusPaid once the chest is granted. Prizes are stored ahead of their animation, so the cases
 * kill the game or cross midnight at awkward moments and then compare balances. A prize is either
 * gold or rotations, so expected values are worked out from the sector that was won.
 */
namespace Octile.Tests;

public sealed class SpinTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Weights of 10, 20, 30 and 40 end their sectors at 10, 30, 60 and 100, each end exclusive: 9
    /// falls in sector 1 and 10 in sector 2. In the second row the weights only reach 30, so draws
    /// of 30 and 99 go to the last sector.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30, 40 }, new[] { 0, 9, 10, 29, 30, 59, 60, 99 }, new[] { 1, 1, 2, 2, 3, 3, 4, 4 })]
    [InlineData(new[] { 10, 20 }, new[] { 29, 30, 99 }, new[] { 2, 2, 2 })]
    public void ADrawFallsInTheSectorWhoseWeightCoversIt(int[] weights, int[] draws, int[] sectors)
    {
        SpinRewardVo[] wheel = [.. weights.Select((weight, i) => new SpinRewardVo(i + 1, Item.Gold, 10, weight))];
        Assert.Equal(sectors, draws.Select(draw => CircleView.GetRewardIndex(draw, wheel)));
    }

    [Fact]
    public void TheWheelStopsWithTheWonSectorUnderThePointerAndThePrizeIsPaidOnce()
    {
        var view = game.Open<CircleView>();
        var gold = LocalData.Gold;
        game.Tap(LanguageKey.WORD_SPIN);
        Assert.Equal(1, LocalData.SpinCountToday);
        game.WaitUntil(() => !view.isPlaying, seconds: 6);

        var sector = SpinRewardCFG.items[view.curSpinWardIndex];
        // Sector numbers start at 1, so the first rests at 0 degrees and the third at twice the
        // sector width.
        Assert.Equal(SpinWheel.SectorDegrees * (sector.Id - 1), view.RestAngle, 0.01f);
        Assert.Equal(gold + (sector.RewardId == Item.Gold ? sector.RewardNum : 0), LocalData.Gold);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(2);
        // Same sum as before the press: collecting only closes the popup and pays nothing more.
        Assert.Equal(gold + (sector.RewardId == Item.Gold ? sector.RewardNum : 0), LocalData.Gold);
    }

    [Fact]
    public void LeavingMidSpinOrBeforeTheChestLosesNeitherPrize()
    {
        var view = game.Open<CircleView>();
        // Gold and rotations are added together because the prize, drawn at random, may be either.
        var wealth = LocalData.Gold + LocalData.ProRotate;
        game.Tap(LanguageKey.WORD_SPIN);
        game.Wait(1);
        Assert.False(view.canClose);
        game.Restart(killed: true);
        Assert.Equal(1, LocalData.SpinCountToday);
        Assert.True(LocalData.Gold + LocalData.ProRotate > wealth);

        game.Do(() => LocalData.SpinCountToday = CircleView.AllSpun);
        var (gold, rotations) = (LocalData.Gold, LocalData.ProRotate);
        game.Open<CircleView>();
        // Opening the view with the chest due marks it as paid straight away. The kill that
        // follows must neither lose it nor let the next opening pay it again.
        Assert.Equal(CircleView.BonusPaid, LocalData.SpinCountToday);
        game.Restart(killed: true);
        game.Open<CircleView>();
        game.Wait(3);
        Assert.Equal((gold + 100, rotations + 1), (LocalData.Gold, LocalData.ProRotate));
        Assert.DoesNotContain(game.Nodes, node => node.Name is LanguageKey.WORD_SPIN or "spin-ad" or "ad-loading");
    }

    /// <summary>
    /// One spin short owes nothing, all spins without the chest owe it, and a chest already paid is
    /// not owed again. The last row repeats the owed case with the game running over midnight.
    /// </summary>
    [Theory]
    [InlineData(CircleView.AllSpun - 1, true, false)]
    [InlineData(CircleView.AllSpun, true, true)]
    [InlineData(CircleView.BonusPaid, true, false)]
    [InlineData(CircleView.AllSpun, false, true)]
    public void TheChestOfAFifthSpinBeforeMidnightIsPaidOnceAfterIt(int spins, bool closed, bool owed)
    {
        var (gold, rotations) = (LocalData.Gold, LocalData.ProRotate);
        var midnight = ServerTime.Today.AddDays(1);
        if (closed)
        {
            game.Do(() => LocalData.SpinCountToday = spins);
            game.Restart(killed: true, meanwhile: () => game.Now = midnight.AddHours(9));
        }
        else
        {
            // The last spin of the day is still turning when midnight strikes.
            var view = game.Open<CircleView>();
            game.Tap(LanguageKey.WORD_SPIN);
            // Set after the press, so the spin now turning counts as the last of the day.
            game.Do(() => LocalData.SpinCountToday = spins);
            game.Now = midnight.AddSeconds(-0.5);
            game.WaitUntil(() => !view.isPlaying, seconds: 6);
            var prize = SpinRewardCFG.items[view.curSpinWardIndex];
            // The prize of the running spin is added to the expected balance, which leaves only
            // the chest to tell the rows apart.
            gold += prize.RewardId == Item.Gold ? prize.RewardNum : 0;
            rotations += prize.RewardId == Item.Rotate ? prize.RewardNum : 0;
            game.Tap(LanguageKey.WORD_COLLECT);
        }

        game.Wait(4);
        // The new day starts at zero even though the spin ended after midnight.
        Assert.Equal(0, LocalData.SpinCountToday);
        Assert.Equal(owed ? (gold + 100, rotations + 1) : (gold, rotations), (LocalData.Gold, LocalData.ProRotate));
    }

    [Fact]
    public void FourMoreSpinsForVideosOpenTheChestAndThenTheWheelRests()
    {
        game.WaitForAds();
        var view = game.Open<CircleView>();
        for (var spin = 1; spin <= Globals.SPIN_MAX_COUNT_ONE_DAY; spin++)
        {
            game.WaitUntil(() => game.Nodes.Any(node => node.Name is LanguageKey.WORD_SPIN or "spin-ad"), seconds: 60);
            // The first spin is free; the later ones sit behind another button and need a video
            // watched first.
            game.Tap(spin == 1 ? LanguageKey.WORD_SPIN : "spin-ad");
            if (spin > 1)
            {
                game.WatchAd();
            }

            Assert.Equal(spin, LocalData.SpinCountToday);
            game.WaitUntil(() => !view.isPlaying, seconds: 6);
            game.Tap(LanguageKey.WORD_COLLECT);
        }

        // Read after the last prize is collected, when the chest is already in the balance. The
        // later collect must therefore change nothing.
        var (gold, rotations) = (LocalData.Gold, LocalData.ProRotate);
        Assert.Equal((CircleView.BonusPaid, false), (LocalData.SpinCountToday, view.canClose));
        // The chest keeps the view locked for more than 2.2 seconds and at most 2.4.
        game.Wait(2.2f);
        Assert.False(view.canClose);
        game.Wait(0.2f);
        Assert.True(view.canClose);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(2);
        Assert.Equal((gold, rotations), (LocalData.Gold, LocalData.ProRotate));
        Assert.DoesNotContain(game.Nodes, node => node.Name is LanguageKey.WORD_SPIN or "spin-ad" or "ad-loading");
    }
}
