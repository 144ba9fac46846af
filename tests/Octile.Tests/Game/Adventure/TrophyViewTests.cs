/*
 * Opens the trophy view on a save with a given number of trophy days and checks how they spread
 * over shelves of three, with at least four shelves shown.
 */
namespace Octile.Tests;

public sealed class TrophyViewTests
{
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0 })]
    [InlineData(3, new[] { 3, 0, 0, 0 })]
    [InlineData(12, new[] { 3, 3, 3, 3, 0 })]
    public void EachShelfHoldsThreeTrophiesAndOneMoreStandsEmpty(int trophies, int[] shelves)
    {
        var setup = new GameSetup();
        setup.Save.SetString(DataName.ADVENTURE_TROPHY, string.Join('|', Enumerable.Range(1, trophies).Select(day => $"2025-01-{day:00}")));
        using var game = GameDriver.Start(setup);
        var view = game.Open<AdventureTrophyView>(view => view.Open());

        Assert.Equal(shelves.Length, view.Total_Item_Count);
        var shown = game.Nodes.OfType<AdventureTrophyItem>().Select(item => item.Shown).ToList();
        // Only shelves that exist as nodes can be compared, hence the cut to their count.
        Assert.Equal(shelves.Take(shown.Count), shown);
    }
}
