/*
 * Follows the shop from its two entrances, the ordinary one and the revive offer. The first case
 * watches videos until the day's offers are used up, then crosses midnight to see them return. The
 * second checks that leaving the shop leads back to the offer it covered.
 */
namespace Octile.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new GameSetup().WithAds());

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTenOffersRunOutAndComeBackTheNextDay()
    {
        game.WaitForAds();
        var gold = LocalData.Gold;
        game.Open<ShopView>(shop => shop.Open(needShowRevive: false));
        for (var offer = 1; offer <= Globals.LOOK_AD_GOLD_TIMES_EVERY_DAY; offer++)
        {
            // The next video may still be loading, so the button can take a while to return.
            game.WaitUntil(() => game.Nodes.Any(node => node.Name == "ad"), seconds: 60);
            game.Tap("ad");
            game.WatchAd();
            // The stored number counts down what is left: after the third video, 150 gold have
            // come in and 7 offers remain.
            Assert.Equal((gold + 50 * offer, 10 - offer), (LocalData.Gold, LocalData.GetGoldByAdToday));
        }

        game.Wait(1);
        // The spent button still answers, but only with a tip; the balance stays at 500 above the
        // start.
        game.Tap("ad-none");
        Assert.Equal(LanguageManager.GetText(LanguageKey.BONUS_1), game.Find<TipView>().Text);
        Assert.Equal(gold + 500, LocalData.Gold);

        game.PressBack();
        game.Now = game.Now.Date.AddDays(1).AddSeconds(1);
        game.Wait(1.5f);
        Assert.Equal(10, LocalData.GetGoldByAdToday);
        game.Open<ShopView>(shop => shop.Open(needShowRevive: false));
        Assert.True(game.CanReach(game.Find<Node>("ad")));
    }

    [Fact]
    public void OpenedFromTheReviveOfferItReturnsThere()
    {
        game.Play(GameType.Default);
        game.Do(() => GameManager.instance!.ShowReviveView(120));
        game.Wait(0.5f);
        game.Tap("shop");
        game.Wait(0.5f);
        Assert.True(game.Shows<ShopView>());
        Assert.False(game.Shows<ReviveView>());

        game.PressBack();
        game.Wait(0.5f);
        Assert.False(game.Shows<ShopView>());
        Assert.True(game.Shows<ReviveView>());
    }
}
