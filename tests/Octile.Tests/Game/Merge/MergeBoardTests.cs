/*
 * Tests the merge board's rules on plain objects, without starting a game: reading and writing its
 * text, dropping one cell on another, opening boxes, spawning rewards and choosing a hint. A board
 * is built from cells separated by bars and a bag separated by commas, changed through its
 * methods, and compared with the text it gives back. Random sources have fixed seeds, so each run
 * draws the same results.
 */
namespace Octile.Tests;

public sealed class MergeBoardTests
{
    /// <summary>
    /// Item 5 with the expiry below: 12:00 UTC is 638682192000000000 ticks, and setting the highest
    /// bit makes that number read as negative.
    /// </summary>
    private const string Bubble = "5_-8584689844854775808";

    private static readonly DateTimeOffset Expiry = new(2024, 11, 26, 13, 0, 0, TimeSpan.FromHours(1));

    /// <summary>
    /// Ids 1 to 11 form one line and 12 to 20 another. Items 11, 15 and 20 carry a 1 as their third
    /// value, and 15 dropped on 15 swaps instead of merging. The reward text yields two of 12 and
    /// one of 13.
    /// </summary>
    private static readonly Dictionary<int, MergeItemVo> Items = Enumerable.Range(1, 20).ToDictionary(
        id => id,
        id => new MergeItemVo(id, id <= 11 ? 1 : 2, id is 11 or 15 or 20 ? 1 : 0, "", "12_2|13_1", 100, 0, 0));

    [Fact]
    public void A_bubble_is_saved_as_utc_ticks_with_the_highest_bit_set()
    {
        Assert.Equal(Bubble, new MergeCell(5, Expiry).ToString());
        Assert.Equal(new MergeCell(5, Expiry), MergeCell.Parse(Bubble));
        // Bit 62 is set here as well, and the same expiry must come back, so neither of the top
        // two bits counts as time.
        Assert.Equal(Expiry, MergeCell.Parse($"5_{Expiry.UtcTicks | (3L << 62)}").Expiry);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("3|x||99|-4|7", "3|0|0|0|0|7")]
    [InlineData("5_soon|5_|5_4611686018427387903|_1|2", "12|12|12|0|2")]
    [InlineData($"{Bubble}|99999999999|1", $"{Bubble}|0|1")]
    [InlineData("0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|4", "")]
    public void A_damaged_text_keeps_every_cell_that_can_be_read(string saved, string kept)
    {
        var board = Board(saved, "12,,oops,99,13");

        // One tick before the expiry the good bubble stays. Those whose time is missing, not a
        // number or beyond the calendar end as item 12, while unknown or negative ids become empty
        // and cells past the board's end are dropped.
        board.ExpireBubbles(Expiry.AddTicks(-1));

        Assert.Equal(Padded(kept), board.BoardText);
        Assert.Equal("12,13", board.BagText);
    }

    [Theory]
    [InlineData("3|0", MergeDrop.Moved, "0|3")]
    [InlineData($"{Bubble}|0", MergeDrop.Moved, $"0|{Bubble}")]
    [InlineData("3|3", MergeDrop.Merged, "0|4")]
    [InlineData("3|4", MergeDrop.Swapped, "4|3")]
    [InlineData("15|15", MergeDrop.Swapped, "15|15")]
    [InlineData($"5|{Bubble}", MergeDrop.Swapped, $"{Bubble}|5")]
    [InlineData($"{Bubble}|{Bubble}", MergeDrop.Swapped, $"{Bubble}|{Bubble}")]
    public void A_drop_moves_merges_or_swaps(string before, MergeDrop result, string after)
    {
        var board = Board(before);

        // Cell 0 is dropped on cell 1. Equal items merge into the next id, but a bubble never
        // merges, not even with another bubble of the same item.
        Assert.Equal(result, board.Drop(0, 1));
        Assert.Equal(Padded(after), board.BoardText);
    }

    [Theory]
    [InlineData(1, 1000, 0, 0)]
    [InlineData(2, 778, 222, 0)]
    [InlineData(3, 700, 200, 100)]
    public void Boxes_hold_better_items_as_the_level_rises(int level, params int[] perThousand)
    {
        var board = Board("");
        var counts = new int[perThousand.Length];
        for (var i = 0; i < 20_000; i++)
        {
            var cell = board.OpenBox(level, guided: false);
            counts[board[cell].Id - 1]++;
            // Emptying the cell again keeps the board from filling up over 20,000 openings.
            board.Put(cell, 0);
        }

        // Dividing by 20 turns the counts into parts per thousand. The tolerance is 6% of the
        // expected share, so 100 allows 94 to 106 and an expected 0 allows no draw at all.
        Assert.All(counts.Zip(perThousand), pair => Assert.Equal(pair.Second, pair.First / 20.0, pair.Second * 0.06));
    }

    [Fact]
    public void Rewards_without_room_go_to_the_front_of_the_bag_and_come_back()
    {
        var board = Board(Padded("0", "1"), "20");

        // Only cell 0 is free and the bubble takes it, so all three rewards go into the bag, ahead
        // of the 20 already there.
        var spawn = board.Spawn(Items[5], Expiry);

        Assert.Equal((0, 0, true), (spawn.Bubble, spawn.Rewards.Count, spawn.Overflowed));
        Assert.Equal((Padded(Bubble, "1"), "12,12,13,20"), (board.BoardText, board.BagText));

        // Clearing the 1s makes room for the bag's items; the bubble keeps its cell.
        board.CellsWhere(cell => cell.Id == 1).ForEach(index => board.Put(index, 0));
        var returned = Enumerable.Range(0, 4).Select(_ => board[board.TakeFromBag()].Id).Order().ToList();
        Assert.Equal([12, 12, 13, 20], returned);
        Assert.Equal("", board.BagText);
    }

    [Theory]
    [InlineData("2|2|11|11", "2")]
    [InlineData($"15|3|4|3|5|{Bubble}", "1,3")]
    [InlineData("12|12|20|1", "2")]
    [InlineData("1|16", "1")]
    [InlineData($"1|2|{Bubble}|{Bubble}", "")]
    public void The_hint_names_the_most_useful_cells(string text, string cells)
    {
        var hint = MergeHint.Find(Board(text), new Random(1));

        // A hint may name one cell, a pair or nothing; OfType drops the nulls, so no hint gives an
        // empty text. In the first case a single 11 is preferred to a pair of 2s.
        Assert.Equal(cells, string.Join(',', new[] { hint?.Cell, hint?.Partner }.OfType<int>().Order()));
    }

    private static MergeBoard Board(string text, string bag = "") => new(Items, new Random(7), text, bag);

    /// <summary>A whole board text that begins with the given cells.</summary>
    public static string Padded(string start, string filler = "0") => string.Join('|', start
        .Split('|', StringSplitOptions.RemoveEmptyEntries)
        .Concat(Enumerable.Repeat(filler, MergeBoard.CellCount))
        .Take(MergeBoard.CellCount));
}
