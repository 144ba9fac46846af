/*
 * Checks, for each price, that pressing its button with too little gold opens the shop and leaves
 * gold, match ids, rotating state and tray as they were. Press brings the game to the screen where
 * the price is asked, notes the tray and taps; the test then compares that note with the tray
 * afterwards.
 */
namespace Octile.Tests;

/// <summary>A price of the online modes that the player cannot pay leads to the shop, and costs nothing.</summary>
public sealed class PriceTests
{
    public enum Price
    {
        RaceEntry,
        DuelFee,
        RaceRefresh,
        DuelRefresh,
        RaceRotate,
        DuelRotate,
        RaceRevive,
        DuelRevive,
    }

    /// <summary>
    /// Each amount must stay below the price charged, or the purchase would succeed and the row
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(Price.RaceEntry, 99)]
    [InlineData(Price.DuelFee, 49)]
    [InlineData(Price.RaceRefresh, 99)]
    [InlineData(Price.DuelRefresh, 99)]
    [InlineData(Price.RaceRotate, 99)]
    [InlineData(Price.DuelRotate, 99)]
    [InlineData(Price.RaceRevive, 199)]
    [InlineData(Price.DuelRevive, 199)]
    public void APriceTooHighOpensTheShopAndChangesNothing(Price price, int gold)
    {
        var setup = new GameSetup().WithAllEvents();
        setup.Save.SetInt(DataName.MATCH_GUIDE, 2);
        setup.Save.SetInt(DataName.SOLO_STATUS, 3);
        setup.Save.SetInt(DataName.SOLO_LEVEL, 1);
        setup.Save.SetInt(DataName.PRO_ROTATE, 0);
        using var game = GameDriver.Start(setup);
        // Set once the game is running, so that nothing done at the start can shift the amount
        // under test.
        game.Do(() => LocalData.Gold = gold);

        var trayBefore = Press(game, price);
        game.Wait(0.6f);

        Assert.True(game.Shows<ShopView>(), $"{price}: {game.Describe()}");
        Assert.Equal(gold, LocalData.Gold);
        // Empty ids show that no race or duel was entered.
        Assert.Equal(("", ""), (LocalData.MatchID, LocalData.SoloID));
        Assert.False(GameConfig.isShowRotating);
        Assert.Equal(trayBefore, Tray(game));
    }

    /// <summary>Presses the price's button as a player would.</summary>
    /// <returns>The shapes in the tray before the press, or none outside a game.</returns>
    private static string? Press(GameDriver game, Price price)
    {
        // The two entry prices are asked outside a game, so they return early with no tray to
        // compare.
        switch (price)
        {
            case Price.RaceEntry:
                game.Open<MatchStartView>();
                game.Tap("price");
                return null;
            case Price.DuelFee:
                game.Open<SoloStartView>();
                game.Tap(LanguageKey.SOLO_FIND);
                return null;
        }

        var race = price is Price.RaceRefresh or Price.RaceRotate or Price.RaceRevive;
        game.Play(race ? GameType.Match5Man : GameType.Solo);
        if (price is Price.RaceRevive or Price.DuelRevive)
        {
            // The revive view is opened directly, sparing the test from playing until the board is
            // lost.
            game.Do(() => GameManager.instance!.ShowReviveView(120));
            game.Wait(0.5f);
        }

        var button = game.Find<Node>(price switch
        {
            Price.RaceRefresh or Price.DuelRefresh => "refresh",
            Price.RaceRotate or Price.DuelRotate => "rotate",
            _ => "price",
        });

        // The duel opens behind its versus banner and count-down.
        game.WaitUntil(() => game.CanReach(button));
        // Taken after the wait and right before the tap, so that changes made while the game opens
        // are not blamed on the press.
        var tray = Tray(game);
        game.Tap(button);
        return tray;
    }

    /// <summary>
    /// Joins the block types in tray order, so a swapped or replaced piece changes the text. Null
    /// means no game is running, which differs from the empty text of an empty tray.
    /// </summary>
    private static string? Tray(GameDriver game) => game.Do(() => GameManager.instance is { } scene
        ? string.Join(',', scene.BlockList.Select(block => block.BlockType))
        : null);
}
