namespace Octile.Game;

/// <summary>
/// Lays out a level's start board: point-symmetric groups of filled cells, each group in one colour, and on them
/// the level's bombs, collectibles and ice. Counts beyond what the board can hold are cut to fit, so it always ends.
/// </summary>
public static class StartBoard
{
    public static BoardLayers Generate(AdventureVo level, AdventureGoal goal, Random random)
    {
        var filled = CreateGridByAI(level.GridNumInBoard, random);
        var cells = new CellState[Bitboard.Area];
        foreach (var (cell, color) in Colour(filled, random))
        {
            cells[cell] = new(color);
        }

        var bombs = Place(filled, level.BombNumInBoard, random);
        foreach (var cell in bombs)
        {
            cells[cell] = cells[cell] with { Bomb = random.Next(level.BombMinStep, level.BombMaxStep + 1) };
        }

        foreach (var cell in Place(filled.Except(bombs), level.PieceNumInBoard, random))
        {
            cells[cell] = cells[cell] with { Piece = goal.GetRandomPieceType(random) };
        }

        foreach (var cell in Place(filled, level.IceNumInBoard, random))
        {
            cells[cell] = cells[cell] with { Ice = 1 };
        }

        return BoardLayers.From(cells);
    }

    /// <summary>Adds a random cell, a neighbour of it and both their mirror images until there are enough.</summary>
    public static IReadOnlyList<int> CreateGridByAI(int fillCount, Random random)
    {
        var filled = new List<int>();
        var wanted = Math.Min(fillCount, Bitboard.Area);
        while (filled.Count < wanted)
        {
            var i = random.Next(Bitboard.Area);
            var j = GetAdjacentIndex(i, random);
            foreach (var cell in new[] { i, j, Mirror(i), Mirror(j) }.Where(cell => !filled.Contains(cell)))
            {
                filled.Add(cell);
            }
        }

        return filled;
    }

    /// <summary>The cell opposite across the board's centre.</summary>
    public static int Mirror(int index) => Bitboard.Area - 1 - index;

    /// <summary>A random one of a cell's four neighbours; the board does not wrap from one row to the next.</summary>
    public static int GetAdjacentIndex(int index, Random random)
    {
        var cell = Cell.FromIndex(index);
        Cell[] around =
        [
            cell with { Col = cell.Col - 1 }, cell with { Col = cell.Col + 1 },
            cell with { Row = cell.Row - 1 }, cell with { Row = cell.Row + 1 },
        ];
        return random.Pick([.. around.Where(near => near.IsOnBoard)]).Index;
    }

    /// <summary>Gives each 4-connected group of filled cells one colour; neighbouring groups may share one.</summary>
    private static Dictionary<int, int> Colour(IReadOnlyList<int> filled, Random random)
    {
        var colors = new Dictionary<int, int>();
        var board = Bitboard.Of(filled.Select(Cell.FromIndex));
        foreach (var start in filled)
        {
            var color = random.Next(1, Globals.BLOCK_COLOR_NUM + 1);
            if (!colors.ContainsKey(start))
            {
                foreach (var cell in FindOneGroup(board, Cell.FromIndex(start)))
                {
                    colors[cell.Index] = color;
                }
            }
        }

        return colors;
    }

    /// <summary>The filled cells that can be reached from one of them in steps across sides.</summary>
    private static Bitboard FindOneGroup(Bitboard board, Cell start)
    {
        var group = Bitboard.Of(start);
        for (var grown = group; ; group = grown)
        {
            grown = (group | group.Up | group.Down | group.Left | group.Right) & board;
            if (grown == group)
            {
                return group;
            }
        }
    }

    /// <summary>As many distinct cells of the candidates as asked for, or all of them when there are fewer.</summary>
    private static List<int> Place(IEnumerable<int> candidates, int count, Random random)
    {
        var pool = candidates.ToArray();
        random.Shuffle(pool);
        return [.. pool.Take(Math.Max(count, 0))];
    }
}
