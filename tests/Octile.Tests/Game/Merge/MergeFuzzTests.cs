/*
 * Performs 80 random actions on a merge board and checks after each that nothing was lost or
 * doubled. Every action goes through the driver as a player's gesture, and Worth recounts the
 * saved board and bag. The seed is the test's parameter, so a failing run can be repeated.
 */
namespace Octile.Tests;

public sealed class MergeFuzzTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_drags_taps_and_closes_never_lose_or_double_an_item(int seed)
    {
        // Merges here spawn nothing, so the items' worth in each line only moves between cells and the bag.
        var board = MergePlaying.Board("1|0|16|2|0|0|1|17|0|3|0|0|16|0|2|0|0|0|0|17");
        using var game = GameDriver.Start(new GameSetup().WithMerge(board, level: 9, boxes: 0, bag: "1,16"));
        var random = new Random(seed);
        var worth = Worth();
        game.OpenMerge();

        for (var action = 0; action < 80; action++)
        {
            var cell = random.Next(MergeBoard.CellCount);
            switch (random.Next(10))
            {
                case < 5:
                    // Settling for 0, 0.1 or 0.2 seconds lets the next action arrive while an item
                    // may still be moving.
                    game.DragCell(cell, random.Next(MergeBoard.CellCount), settle: random.Next(3) * 0.1f);
                    break;
                case < 7:
                    game.TapCell(cell);
                    break;
                case 7 when game.Merge.BagCount > 0:
                    game.Tap("bag");
                    break;
                // A 7 comes here too when the bag is empty; the item is then dragged off the grid
                // and must not vanish.
                case 7 or 8:
                    game.Drag(game.Cell(cell).WorldBounds.Center, new(0, -600));
                    break;
                default:
                    game.PressBack();
                    game.OpenMerge();
                    break;
            }

            Assert.Equal(worth, Worth());
        }
    }

    /// <summary>What the chain items and the rotate pieces on the board and in the bag are worth, by line.</summary>
    private static (int Chain, int Rotate) Worth()
    {
        var ids = LocalData.MergeBoard.Split('|')
            .Concat(LocalData.MergeBag.Split(',', StringSplitOptions.RemoveEmptyEntries))
            .Select(text => MergeCell.Parse(text).Id)
            .ToList();
        // Each step up a line doubles the worth, so merging two 1s into a 2 keeps the sum. The
        // start gives 10 on the board and 1 in the bag for the chain, and 6 and 1 for the rotate
        // pieces.
        var chain = ids.Where(id => id is > 0 and <= 11).Sum(id => 1 << (id - 1));
        return (chain, ids.Where(id => id >= 16).Sum(id => 1 << (id - 16)));
    }
}
