/*
 * Picks shapes greedily: each pick is the type with the highest weight on the board so far, and
 * its cells are filled before the next pick. BestPlace tries a type at each anchor and weighs it
 * by its cell count plus what Closure gives. With returns a copy, so trial placements leave the
 * searched board alone. Full lines are not cleared between picks.
 */
namespace Octile.Tools;

/// <summary>The fill search written the obvious way, on arrays: the yardstick for its results and its speed.</summary>
public sealed class PlainFillSearch(BlockTypeConfig shapes)
{
    private static readonly Cell[] Directions = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public int[] GetBlockIDPlaceAndFill(Bitboard occupied, int count)
    {
        var board = new int[8, 8];
        foreach (var cell in occupied)
        {
            board[cell.Row, cell.Col] = 1;
        }

        // A pick stays 0 when no type fits, and the board then goes on unchanged.
        var picks = new int[count];
        for (var pick = 0; pick < count; pick++)
        {
            (int Weight, List<Cell> Cells) best = (0, []);
            for (var type = 1; type <= 49; type++)
            {
                // The strict comparison keeps the lowest type on a tie, as BestPlace keeps the
                // lowest anchor index.
                if (type is not (43 or 44) && BestPlace(board, type) is var place && place.Weight > best.Weight)
                {
                    best = place;
                    picks[pick] = type;
                }
            }

            board = With(board, best.Cells);
        }

        return picks;
    }

    private (int Weight, List<Cell> Cells) BestPlace(int[,] board, int type)
    {
        var shape = shapes.GetTypeData(type)!;
        (int Weight, List<Cell> Cells) best = (0, []);
        for (var index = 0; index < 64; index++)
        {
            var anchor = Cell.FromIndex(index);
            if (!IsFree(board, anchor))
            {
                continue;
            }

            var cells = new List<Cell>();
            foreach (var offset in shape.coords)
            {
                cells.Add(anchor + offset);
            }

            if (cells.TrueForAll(cell => IsFree(board, cell)))
            {
                var weight = cells.Count + Closure(With(board, cells), cells);
                best = weight > best.Weight ? (weight, cells) : best;
            }
        }

        return best;
    }

    /// <summary>
    /// Scores each direction 0 if any cell has a free neighbour there, 10 if a taken cell outside
    /// the shape blocks it, and 7 if only the board's edge does. A single cell in the corner of an
    /// empty board gets 7 + 7 + 0 + 0 = 14, so its weight is 15. The board must already hold the
    /// shape, or its own cells would count as free.
    /// </summary>
    private static int Closure(int[,] board, List<Cell> cells)
    {
        var tenths = 0;
        foreach (var direction in Directions)
        {
            var side = 7;
            foreach (var cell in cells)
            {
                var next = cell + direction;
                if (IsFree(board, next))
                {
                    side = 0;
                    break;
                }

                side = next.IsOnBoard && !cells.Contains(next) ? 10 : side;
            }

            tenths += side;
        }

        return tenths;
    }

    private static bool IsFree(int[,] board, Cell cell) => cell.IsOnBoard && board[cell.Row, cell.Col] == 0;

    private static int[,] With(int[,] board, List<Cell> cells)
    {
        var copy = (int[,])board.Clone();
        cells.ForEach(cell => copy[cell.Row, cell.Col] = 1);
        return copy;
    }
}
