/*
 * Checks when the gold counter catches up with gold that is already in the record. Grant adds the
 * gold, opens the popup and makes sure the bar still shows the old 300. Each test then closes the
 * popup, or shows a second one, and looks at the bar or the popup after a set time.
 */
namespace Octile.Tests;

/// <summary>The reward popup shows what is already granted; the counters recount only when told.</summary>
public sealed class RewardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows the active scene.
    /// </summary>
    private GoldBar Bar => game.Game.ActiveScene!.goldBar!;

    [Fact]
    public void CollectingWaitsASecondThenClosesOnceAndTheCounterRecounts()
    {
        var closed = 0;
        var view = Grant(250, fly: false);
        view.SetCloseCB(() => closed++);
        // Tapped within the first second, so the popup must stay open.
        game.Tap(game.Find<Node>(LanguageKey.WORD_COLLECT).WorldPosition);
        Assert.True(game.Shows<RewardView>());

        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);
        Assert.False(game.Shows<RewardView>());
        Assert.Equal((1, false), (closed, GameUitl.isAutoPoping));
        game.Wait(0.35f);
        Assert.Equal(550, Bar.ShownGold);
    }

    [Fact]
    public void TheBackKeyClosesAtOnceAndAnnouncesTheGold()
    {
        Grant(250, fly: false);
        // The back key isn't held back by the one-second wait that guards the button.
        game.PressBack();
        Assert.False(game.Shows<RewardView>());
        game.Wait(0.35f);
        Assert.Equal(550, Bar.ShownGold);
    }

    [Fact]
    public void FlyingGoldIsCountedWhenTheFirstCoinsLand()
    {
        Grant(99, fly: true);
        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(1.1f);
        // The coins are still in the air after 1.1 seconds; half a second later the bar shows 300
        // + 99.
        Assert.Equal(300, Bar.ShownGold);
        game.Wait(0.5f);
        Assert.Equal(399, Bar.ShownGold);
    }

    [Fact]
    public void ASecondRewardReusesThePopupAndAnEmptyTitleSaysReward()
    {
        Grant(250, fly: false);
        game.Do(() => RewardView.Show(GameUitl.GetItemDatasByProductStr("1_3|0_10")));
        game.Wait(0.5f);
        Assert.Single(game.Nodes.OfType<RewardView>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.RANK_REWARD), game.Texts);
        // The product string holds two entries parted by a bar, so the reused popup must show two
        // items and none left over from the first reward.
        Assert.Equal(2, game.Find<RewardView>().SelfAndDescendants().OfType<ItemNum>().Count());
    }

    private RewardView Grant(int gold, bool fly)
    {
        RewardView view = null!;
        game.Do(() =>
        {
            // Raised here so that a test can see the closing popup lower it again.
            GameUitl.isAutoPoping = true;
            LocalData.AddGold(gold);
            view = RewardView.Show([new(Item.Gold, gold)]);
            view.SetFlyEnable(fly);
        });
        game.Step();
        // The record already holds more; the bar must not move until the popup closes.
        Assert.Equal(300, Bar.ShownGold);
        return view;
    }
}
