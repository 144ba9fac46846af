/*
 * Checks how pieces are chosen for the tray: the search for well-fitting pieces, the dealer that
 * mixes its results with random draws, and the plans that decide how many smart pieces a deal
 * gets. The search is held against a plain array version, the dealer is run on generated and
 * hand-made boards, and the plans are checked at the scores, rounds and progress where their
 * answer changes.
 */
using Octile.Tools;

namespace Octile.Tests;

public class DealingTests
{
    private static readonly BlockTypeConfig Shapes = CoreData.Shapes;
    private static readonly int[] AllGroups = [.. Enumerable.Range(0, 16)];

    /// <summary>
    /// The seed is fixed and the test class is created anew for each case, so every case sees the
    /// same sequence whatever ran before it.
    /// </summary>
    private readonly Random random = new(7);

    [Fact]
    public void TheFillSearchAgreesWithThePlainArrayVersion()
    {
        var (fast, plain) = (new FillSearch(Shapes), new PlainFillSearch(Shapes));
        for (var round = 0; round <= 300; round++)
        {
            // The density rises from 0 to 1 over 301 rounds, so empty, crowded and full boards are
            // all compared.
            var board = Boards.Random(random, round / 300.0);
            Assert.Equal(plain.GetBlockIDPlaceAndFill(board, 3), fast.GetBlockIDPlaceAndFill(board, 3));
        }
    }

    /// <summary>
    /// The cells marked o are the piece whose surroundings are measured. In the last case the pair
    /// touches neither an edge nor a filled cell, and the result is 0.
    /// </summary>
    [Theory]
    [InlineData("oo#..... ##......", 34)]
    [InlineData("oo#..... #.......", 24)]
    [InlineData(".##..... #oo#.... .##.....", 40)]
    [InlineData("........ .oo.....", 0)]
    public void ClosureCountsEachSideInTenths(string rows, int tenths) =>
        Assert.Equal(tenths, FillSearch.GetClosureNum(Boards.Of(rows), Boards.Marked(rows, 'o')));

    [Theory]
    [InlineData(null, 0.75, 1)]
    [InlineData(3, 0.3, 3)]
    public void ARandomDealIsRepairedUntilEnoughPiecesFit(int? smartCount, double density, int mustFit)
    {
        var dealer = new PieceDealer(Shapes, random);
        for (var round = 0; round < 300; round++)
        {
            var board = Boards.Random(random, density);
            // With a smart count, boards of 30 cells or more are skipped, because there the smart
            // deal takes over and the promise that all three pieces fit is not tested.
            if (smartCount is null || board.Count < 30)
            {
                var types = dealer.Deal(board, new(AllGroups, smartCount), null);
                Assert.InRange(types.Count(type => Shapes.CanPlace(board, type)), mustFit, 3);
            }
        }
    }

    [Fact]
    public void ASmartDealStartsAtThirtyCellsAndFillsUpWithDraws()
    {
        var dealer = new PieceDealer(Shapes, random);
        // The two boards have their lowest 29 and 30 bits set, one cell on either side of the
        // limit.
        var (roomy, crowded) = (new Bitboard((1UL << 29) - 1), new Bitboard((1UL << 30) - 1));
        Assert.Equal([0, 0, 0], dealer.Deal(roomy, new([0, 0, 0], 2), null));
        var smart = new FillSearch(Shapes).GetBlockIDPlaceAndFill(crowded, 2);
        // Two pieces come from the search and the third is drawn. Only group 0 is on offer, so the
        // drawn piece is known to be type 0.
        Assert.Equal([.. smart, 0], dealer.Deal(crowded, new([0, 0, 0], 2), null));
    }

    [Fact]
    public void EachChanceIsDrawnOnceAndTheFamilyOfAStuckHeldPieceNotAtAll()
    {
        var dealer = new PieceDealer(Shapes, random);
        // The full rows leave bands two rows high, so nothing three cells tall fits. The held
        // piece is stuck, both chances for group 8 drop out, and 0, 1 and 4 remain in any order.
        var board = Boards.Of("........ ........ ######## ........ ........ ######## ........ ........");
        for (var round = 0; round < 50; round++)
        {
            var types = dealer.Deal(board, new([8, 8, 0, 1, 4], null), heldType: 18);
            Assert.Equal([0, 1, 4], types.Select(BlockGroups.GetGroupIDByBlockID).Order());
        }
    }

    [Theory]
    [InlineData(999, 1, 3, 3)]
    [InlineData(999, 2, 2, 2)]
    [InlineData(1000, 1, null, 1)]
    [InlineData(2000, 1, null, null)]
    public void HelpEndsWithTheScore(int score, int round, int? classic, int? online)
    {
        Assert.Equal(classic, DealPlan.Classic([], score, round).SmartCount);
        Assert.Equal(online, DealPlan.Online([], score, round).SmartCount);
    }

    /// <summary>
    /// The middle stage also depends on the round: at progress 0.5, round 5 still gets one smart
    /// piece and round 6 gets none.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 5, 3)]
    [InlineData(0.5f, 5, 1)]
    [InlineData(0.5f, 6, null)]
    [InlineData(0.9f, 5, null)]
    public void AnAdventureLevelDealsByItsStage(float progress, int round, int? smartCount)
    {
        var level = new AdventureVo(1, 2, "", "", 0, 0, 2, 0, 0, 0, 0, 0, 30, 70, "0_3", "2_1", "-1_3");
        Assert.Equal(smartCount, DealPlan.Adventure(level, progress, round).SmartCount);
        // Counting distinct slots makes a slot chosen twice show up as 1 instead of 2.
        Assert.Equal(2, DealPlan.CollectibleSlots(level, random).Distinct().Count());
    }
}
