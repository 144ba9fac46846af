namespace Octile.Game;

/// <summary>A useful move for an idle player: a cell to tap, or a cell and the partner to merge it with.</summary>
public readonly record struct MergeHint(int Cell, int? Partner = null)
{
    /// <summary>The submarine comes first, then pairs of the chain, top rewards, and at last lesser rewards.</summary>
    public static MergeHint? Find(MergeBoard board, Random random)
    {
        var groups = board.CellsWhere(cell => cell is { IsEmpty: false, IsBubble: false })
            .ToLookup(index => board[index].Id);
        if (groups.Contains(MergeIds.Submarine))
        {
            return new MergeHint(groups[MergeIds.Submarine].First());
        }

        if (AnyGroup(id => id < MergeIds.Submarine && groups[id].Count() > 1) is [var first, var second, ..])
        {
            return new MergeHint(first, second);
        }

        var rewards = AnyGroup(id => id is MergeIds.TopCoins or MergeIds.TopRotate)
            ?? AnyGroup(id => id > MergeIds.Submarine);
        return rewards is null ? null : new MergeHint(rewards[0]);

        int[]? AnyGroup(Func<int, bool> wanted)
        {
            var matching = groups.Where(group => wanted(group.Key)).ToList();
            if (matching.Count == 0)
            {
                return null;
            }

            var cells = matching[random.Next(matching.Count)].ToArray();
            random.Shuffle(cells);
            return cells;
        }
    }
}
