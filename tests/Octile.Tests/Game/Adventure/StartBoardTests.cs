/*
 * Checks how adventure levels turn into goals and start boards, and how the content build judges
 * the level table. The board tests share one path: an AdventureGoal is made from a level,
 * CreateTargetData draws its targets, and StartBoard.Generate then fills the cells to match. Other
 * tests put damaged rows through AdventureCheck or load saved target text straight into a goal. A
 * GameDriver is started for each test and disposed after it, since xUnit builds a new instance of
 * the class per case.
 */
using Octile.ContentBuild;

namespace Octile.Tests;

public sealed class StartBoardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLevelsStartBoardIsPointSymmetricAndHoldsItsCounts()
    {
        // One seeded stream serves all levels and runs, so the twenty boards of a level differ
        // while a failure can be repeated.
        var random = new Random(3);
        foreach (var level in AdventureCFG.Rows)
        {
            for (var run = 0; run < 20; run++)
            {
                var goal = new AdventureGoal(level);
                // Targets come before the board, because the pieces on it must be of kinds found
                // in PieceTargetType.
                goal.CreateTargetData(random);
                var cells = StartBoard.Generate(level, goal, random).Read()!;
                var filled = Enumerable.Range(0, Bitboard.Area).Where(i => cells[i].Color > 0).ToList();

                Assert.All(filled, i => Assert.True(cells[StartBoard.Mirror(i)].Color > 0, $"level {level.Id}"));
                // Point symmetry on an 8×8 board, which has no centre cell, makes the filled count
                // even. An odd request such as 13 can therefore only be met by 14 or more; up to
                // three extra cells are accepted.
                Assert.InRange(filled.Count, level.GridNumInBoard, level.GridNumInBoard + 3);
                Assert.Equal(level.BombNumInBoard, cells.Count(cell => cell.Bomb > 0));
                Assert.All(cells.Where(cell => cell.Bomb > 0), cell => Assert.InRange(cell.Bomb, level.BombMinStep, level.BombMaxStep));
                Assert.Equal(goal.IsScore ? 0 : level.PieceNumInBoard, cells.Count(cell => cell.Piece > 0));
                Assert.All(cells.Where(cell => cell.Piece > 0), cell => Assert.Contains(cell.Piece, goal.PieceTargetType));
                Assert.DoesNotContain(cells, cell => cell.Piece > 0 && cell.Bomb > 0);
                Assert.Equal(level.IceNumInBoard, cells.Count(cell => cell.Ice > 0));
                // Condition holds one part per kind, split by "_", so three parts must give three
                // different kinds.
                Assert.Equal(goal.IsScore ? 0 : level.Condition.Split('_').Length, goal.PieceTargetType.Distinct().Count());
            }
        }
    }

    [Fact]
    public void ARecordBeyondTheLimitsIsCutToTheBoardInsteadOfDrawingForEver()
    {
        // The copy made by "with" leaves the shared table row as it is for other tests.
        var level = AdventureCFG.Rows[0] with
        {
            Type = AdventureGoal.CollectGoal,
            Condition = "1_1_1_1_1_1_1",
            GridNumInBoard = 90,
            BombNumInBoard = 50,
            PieceNumInBoard = 50,
            IceNumInBoard = 80,
            BombMinStep = 3,
            BombMaxStep = 5,
        };
        var goal = new AdventureGoal(level);
        goal.CreateTargetData(new Random(1));
        var cells = StartBoard.Generate(level, goal, new Random(1)).Read()!;

        Assert.Equal(AdventureGoal.MostKinds, goal.PieceTargetType.Count);
        Assert.All(cells, cell => Assert.True(cell.Color > 0 && cell.Ice == 1));
        // The 50 bombs all fit on the 64 cells, and pieces get only the 14 left over, as no cell
        // holds both.
        Assert.Equal((50, 14), (cells.Count(cell => cell.Bomb > 0), cells.Count(cell => cell.Piece > 0)));
    }

    [Theory]
    [InlineData(nameof(AdventureVo.GridNumInBoard), 65)]
    [InlineData(nameof(AdventureVo.BombNumInBoard), 13)]
    [InlineData(nameof(AdventureVo.IceNumInBoard), 11)]
    [InlineData(nameof(AdventureVo.Condition), "1_1_1_1_1_1")]
    [InlineData(nameof(AdventureVo.Rewards), "0_10")]
    public void TheContentBuildRejectsALevelThatTheBoardCannotHold(string column, object value)
    {
        var rows = AdventureCFG.Rows.Select(row => (Row: row, Line: row.Id + 1)).ToList();
        var level = rows[6].Row;
        // Each arm damages one column. The ice case also lowers the filled cells to 10, so that 11
        // iced cells are one too many.
        rows[6] = (column switch
        {
            nameof(AdventureVo.GridNumInBoard) => level with { GridNumInBoard = (int)value },
            nameof(AdventureVo.BombNumInBoard) => level with { BombNumInBoard = (int)value },
            nameof(AdventureVo.IceNumInBoard) => level with { IceNumInBoard = (int)value, GridNumInBoard = 10 },
            nameof(AdventureVo.Condition) => level with { Condition = (string)value },
            _ => level with { Rewards = (string)value },
        }, rows[6].Line);
        var check = new AdventureCheck();
        // The unchanged table has to pass first; otherwise the exception below could come from
        // another row.
        check.Run("Adventure.tsv", [.. AdventureCFG.Rows.Select(row => (new SourceRow("Adventure.tsv", row.Id + 1, []), (object)row))]);

        var error = Assert.Throws<ContentException>(() =>
            check.Run("Adventure.tsv", [.. rows.Select(row => (new SourceRow("Adventure.tsv", row.Line, []), (object)row.Row))]));
        Assert.Contains("row 8", error.Message);
    }

    /// <summary>
    /// This level wants kinds 2 and 4. Zero left is a sound value, but a missing, repeated or
    /// foreign kind, a negative or unreadable number and a trailing separator are each refused.
    /// </summary>
    [Theory]
    [InlineData("2_5|4_3", true)]
    [InlineData("2_0|4_3", true)]
    [InlineData("", false)]
    [InlineData("2_5", false)]
    [InlineData("2_5|2_3", false)]
    [InlineData("2_5|9_3", false)]
    [InlineData("2_5|4_x", false)]
    [InlineData("2_5|4_-1", false)]
    [InlineData("2_5|4_3|", false)]
    public void ASavedTargetIsReadOnlyWhenItFitsTheLevel(string text, bool sound)
    {
        var goal = new AdventureGoal(AdventureCFG.items[7]);
        Assert.Equal(sound, goal.LoadTargetData(text));
        // A refused text leaves no half-read target behind, even where its first part, "2_5", was
        // readable.
        Assert.Equal(sound ? text : "", goal.TargetText);
    }

    [Fact]
    public void NewCollectiblesAreOfKindsThatAreStillWanted()
    {
        var goal = new AdventureGoal(AdventureCFG.items[7]);
        goal.LoadTargetData("2_0|4_3");
        var random = new Random(5);
        // Kind 2 has nothing left to collect, so all fifty draws must give 4.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(4, goal.GetRandomPieceType(random)));
        goal.Collect(4);
        Assert.Equal("2_0|4_2", goal.TargetText);
        // Exact comparison works here because 6/8 is 0.75, which a float holds without rounding.
        Assert.Equal(6 / 8f, goal.Progress(0));
    }
}
