/*
 * Ends a stuck classic game by declining the revive, then checks by the bounds of the drawn nodes
 * that the weekly badge lies inside the panel, overlaps no button, ribbon or prize picture, and
 * can be tapped.
 */
using Octile.Tools;

namespace Octile.Tests;

/// <summary>Where the week's event stands on the classic game-over panel.</summary>
public sealed class GameOverPanelTests
{
    [Theory]
    [InlineData(4820)]
    [InlineData(0)]
    public void TheWeekEventLiesOnThePanelClearOfItsArtAndOfTheGameBeneath(int best)
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, "9,9,-1,-1", score: 1364);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE, best);
        using var game = GameDriver.Start(setup);
        game.Play(GameType.Default);
        game.WaitFor<ReviveView>(seconds: 5);
        game.PressBack();
        var view = game.WaitFor<GameOverView>(seconds: 5);
        // The panel needs time to settle, since the bounds are measured only once below.
        game.Wait(2);

        var badge = game.Find<EntryButton>("weekly").WorldBounds;
        var placed = game.Do(() => new DrawOrder(game.Game.Root).Rebuild().ToArray());
        var panel = placed.Single(item => item.Node is DialogPanel && item.Node.Ancestor<GameOverView>() == view);
        Assert.True(((DialogPanel)panel.Node).Face.WorldBounds.Contains(badge));

        // The score is 1364: against a best of 0 it is a record and shows the crown, against 4820
        // it is not and shows the trophy.
        var prize = best == 0 ? "framework/crown" : "core/trophy";
        // Buttons that contain the badge or lie within it are left out, as they would overlap it
        // by nature. Buttons are taken from the whole tree, so those of the game beneath count as
        // well.
        var apart = placed.Select(item => item.Node).Where(node =>
            node is Button && !node.SelfAndDescendants().Any(inner => inner is EntryButton)
                && node.Ancestor<EntryButton>() is null
            || node is Ribbon
            || node is Image { Picture.Name: var name } && name == prize && node.Ancestor<GameOverView>() == view);
        Assert.All(apart, node => Assert.False(node.WorldBounds.Overlaps(badge), node.Name));

        game.Tap("weekly");
        Assert.True(game.Shows<WeeklyView>());
    }
}
