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
    }

    [Theory]
    [InlineData(Price.RaceEntry, 99)]
    [InlineData(Price.DuelFee, 49)]
    [InlineData(Price.RaceRefresh, 99)]
    [InlineData(Price.DuelRefresh, 99)]
    [InlineData(Price.RaceRotate, 99)]
    [InlineData(Price.DuelRotate, 99)]
    public void APriceTooHighOpensTheShopAndChangesNothing(Price price, int gold)
    {
        var setup = new GameSetup().WithAllEvents();
        setup.Save.SetInt(DataName.MATCH_GUIDE, 2);
        setup.Save.SetInt(DataName.SOLO_STATUS, 3);
        setup.Save.SetInt(DataName.SOLO_LEVEL, 1);
        setup.Save.SetInt(DataName.PRO_ROTATE, 0);
        using var game = GameDriver.Start(setup);
        game.Do(() => LocalData.Gold = gold);

        var trayBefore = Press(game, price);
        game.Wait(0.6f);

        Assert.True(game.Shows<ShopView>(), $"{price}: {game.Describe()}");
        Assert.Equal(gold, LocalData.Gold);
        Assert.Equal(("", ""), (LocalData.MatchID, LocalData.SoloID));
        Assert.False(GameConfig.isShowRotating);
        Assert.Equal(trayBefore, Tray(game));
    }

    /// <summary>Presses the price's button as a player would.</summary>
    /// <returns>The shapes in the tray before the press, or none outside a game.</returns>
    private static string? Press(GameDriver game, Price price)
    {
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

        game.Play(price is Price.RaceRefresh or Price.RaceRotate ? GameType.Match5Man : GameType.Solo);
        var button = game.Find<Node>(price is Price.RaceRefresh or Price.DuelRefresh ? "refresh" : "rotate");

        // The duel opens behind its versus banner and count-down.
        game.WaitUntil(() => game.CanReach(button));
        var tray = Tray(game);
        game.Tap(button);
        return tray;
    }

    private static string? Tray(GameDriver game) => game.Do(() => GameManager.instance is { } scene
        ? string.Join(',', scene.BlockList.Select(block => block.BlockType))
        : null);
}
