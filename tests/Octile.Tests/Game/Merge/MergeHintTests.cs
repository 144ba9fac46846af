/*
 * Leaves the player idle on the merge board and checks what the hint's hand points at. An 11 or a
 * 15 comes before a pair, the box is named when the cells offer nothing, and no hand appears
 * without boxes or while the guide is unfinished.
 */
namespace Octile.Tests;

public sealed class MergeHintTests
{
    [Theory]
    [InlineData("1|2|3", 5, MergePlaying.AllGuideSteps, "box")]
    [InlineData("1|2|3", 0, MergePlaying.AllGuideSteps, null)]
    [InlineData("1|1|11|2|2", 5, MergePlaying.AllGuideSteps, "mergeItem_2")]
    [InlineData("4|12|15", 0, MergePlaying.AllGuideSteps, "mergeItem_2")]
    [InlineData("1|2|3", 5, 0b1, null)]
    public void An_idle_player_is_shown_the_most_useful_thing_to_do(
        string cells, int boxes, int guide, string? pointedAt)
    {
        var setup = new GameSetup().WithMerge(MergePlaying.Board(cells), level: 4, boxes: boxes, guide: guide);
        using var game = GameDriver.Start(setup);
        game.OpenMerge();
        // The checks fall 2.5 and 3.2 seconds after this tap, so the hand must appear in between.
        game.Tap(new Vector2(0, 200));
        game.Wait(2.5f);
        Assert.DoesNotContain(game.Nodes, node => node.Name == "hint");

        game.Wait(0.7f);

        var hand = game.Nodes.FirstOrDefault(node => node.Name == "hint");
        // The hand is matched by position to the last listed box or item beneath it; without a
        // hand the result is null, as two cases expect.
        var under = hand is null ? null : game.Nodes.Last(node =>
            (node.Name is "box" || node.Name.StartsWith("mergeItem_", StringComparison.Ordinal))
            && node.WorldBounds.Contains(hand.WorldPosition));
        Assert.Equal(pointedAt, under?.Name);
    }
}
