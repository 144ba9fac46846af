/*
 * Checks the shape table that the board, tray and dealer rely on: the geometry of each shape, the
 * replacement of old ids, clockwise turning and the search for places. Expected results are worked
 * out here cell by cell and compared with the game's faster or table-driven answers.
 */
using Octile.Tools;

namespace Octile.Tests;

public class ShapeTests
{
    private static readonly BlockTypeConfig Shapes = CoreData.Shapes;

    [Fact]
    public void EveryShapeHoldsItsAnchorAndIsCentredOnItsPivot()
    {
        int[] legacy = [112, 125, 142, 147, 149, 158, 160, 163, 178, 180, 188, 192, 220, 222, 223, 231, 232, 233, 240, 241, 242];
        Assert.All(Enumerable.Range(0, 50).Concat(legacy), type =>
        {
            var shape = Shapes.GetTypeData(type)!;
            var places = shape.coords.Select(shape.PositionOf).ToList();
            Assert.Contains(new Cell(0, 0), shape.coords);
            // Distinct places cannot outnumber the cells, so the lower bound means that no two
            // cells coincide, and the upper bound limits a shape to nine cells.
            Assert.InRange(places.Distinct().Count(), shape.coords.Count, 9);
            // The lowest and highest corners cancel out only when the bounding box is centred on
            // the pivot, as with -1 and 1.
            Assert.Equal(Vector2.Zero, places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max));
        });
    }

    /// <summary>
    /// 231 leads to 178 and stops there, although 178 asked for directly leads to 86. An unknown id
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData(231, 178)]
    [InlineData(178, 86)]
    [InlineData(50, null)]
    public void ALegacyIdIsReplacedOnce(int asked, int? found) => Assert.Equal(found, Shapes.GetTypeData(asked)?.type);

    [Fact]
    public void EveryTurnOfADealtShapeIsAClockwiseQuarterThatKeepsEachCollectibleOnItsCell()
    {
        foreach (var type in BlockGroups.BlockGroupList.SelectMany(group => group).Except([0, 9, 18]))
        {
            var before = Shapes.GetTypeData(type)!;
            var after = Shapes.GetTypeData(GameUitl.GetRotateBlockType(type))!;
            // Each cell carries its own index as its collectible, so the turned text shows where
            // every one of them went.
            var ids = before.coords.Select((_, index) => $"{index}").ToList();
            var turnedIds = GameUitl.GetRotatePieceStr(type, string.Join(',', ids)).Split(',');

            // With y pointing up, (x, y) becomes (y, -x) in a clockwise quarter: (1, 0) on the
            // right goes to (0, -1) below.
            var expected = before.coords.Select(before.PositionOf).Select(p => new Vector2(p.Y, -p.X)).Zip(ids);
            var actual = after.coords.Select(after.PositionOf).Zip(turnedIds);
            // The turned shape may list its cells in another order, so both sides are matched by
            // id. Ids have one digit, so sorting them as text keeps their numeric order.
            Assert.Equal(expected, actual.OrderBy(cell => cell.Second));
        }

        Assert.All([0, 9, 18, 47, 50, -1], type => Assert.Equal(type, GameUitl.GetRotateBlockType(type)));
    }

    [Fact]
    public void AShapeFitsExactlyWhereAllItsCellsAreFree()
    {
        var random = new Random(1);
        for (var round = 0; round < 500; round++)
        {
            var board = Boards.Random(random, random.NextDouble() * 0.6);
            var shape = Shapes.GetTypeData(random.Next(50))!;
            // Tries every anchor on the board. A cell beyond the edge must count as not free, or
            // anchors that push the shape off the board would be accepted.
            var anchors = Enumerable.Range(0, Bitboard.Area).Select(Cell.FromIndex)
                .Where(anchor => shape.coords.All(cell => (~board).Contains(anchor + cell)));
            Assert.Equal(Bitboard.Of(anchors), shape.AnchorsOn(board));
        }
    }

    [Fact]
    public void AShapeThatFitsOnlyAfterThreeTurnsCanBePlacedRotated()
    {
        // Everything is filled except the outline of shape 6, so only a piece that turns into
        // exactly that shape can go in: 3 does, 7 does not.
        var board = ~Shapes.GetTypeData(6)!.At(new(3, 3));
        Assert.False(Shapes.CanPlace(board, 3));
        Assert.True(Shapes.RotatedAllCanPlace(board, 3));
        Assert.False(Shapes.RotatedAllCanPlace(board, 7));
    }
}
