namespace Octile.Tools;

/// <summary>Which slot's piece goes where.</summary>
public readonly record struct Move(int Slot, Cell Anchor);

/// <summary>How well the bot plays.</summary>
public enum Skill
{
    /// <summary>Takes any line it can, and otherwise places pieces only roughly.</summary>
    Novice,

    /// <summary>Makes the tidiest single move.</summary>
    Casual,

    /// <summary>Also thinks about the move after it.</summary>
    Careful,
}

/// <summary>Chooses moves as a player would: clear lines, keep the free space in one piece.</summary>
public sealed class MoveChooser(Skill skill, Random random)
{
    private const int LineValue = 12;
    private const int WantedCellValue = 8;
    private const int HoleCost = 5;
    private const int DeadEndCost = 60;
    private const int NoviceBlur = 14;

    /// <summary>The best move, or null when nothing fits. Lines through wanted cells are preferred.</summary>
    public Move? Choose(Bitboard board, IReadOnlyList<TypeData?> slots, Bitboard wanted = default) =>
        Search(board, [.. slots], wanted, depth: skill == Skill.Careful ? 2 : 1).Move;

    private (Move? Move, double Value) Search(Bitboard board, TypeData?[] slots, Bitboard wanted, int depth)
    {
        if (depth == 0 || Array.TrueForAll(slots, shape => shape is null))
        {
            return (null, -Untidiness(board));
        }

        (Move? Move, double Value) best = (null, -Untidiness(board) - DeadEndCost);
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is not { } shape)
            {
                continue;
            }

            slots[slot] = null;
            foreach (var anchor in shape.AnchorsOn(board))
            {
                var piece = shape.At(anchor);
                var lines = FullLines.After(board, piece);
                var value = LineValue * lines.Count + WantedCellValue * (lines.Cells & wanted).Count + piece.Count
                    + Search((board | piece) - lines.Cells, slots, wanted - lines.Cells, depth - 1).Value
                    + random.NextDouble() * (skill == Skill.Novice ? NoviceBlur : 1);
                if (best.Move is null || value > best.Value)
                {
                    best = (new Move(slot, anchor), value);
                }
            }

            slots[slot] = shape;
        }

        return best;
    }

    /// <summary>The length of the free space's outline, and a fine for each walled-in cell.</summary>
    private static int Untidiness(Bitboard board)
    {
        var free = ~board;
        var outline = (free - free.Up).Count + (free - free.Down).Count
            + (free - free.Left).Count + (free - free.Right).Count;
        var holes = free - (free.Up | free.Down | free.Left | free.Right);
        return outline + HoleCost * holes.Count + board.Count / 2;
    }
}
