using System.Globalization;

namespace Octile.Game;

/// <summary>What the columns of the item table mean to the merge board.</summary>
public static class MergeItemTraits
{
    extension(MergeItemVo item)
    {
        public MergeKind Kind => (MergeKind)item.Type;

        public bool IsTop => item.Highest == 1;

        /// <summary>Whether a merge that yields this item scatters more items over the board.</summary>
        public bool Spawns => item.Kind == MergeKind.Chain && item.Reward.Length > 0;

        /// <summary>The ids that a chain item scatters, one entry for each copy.</summary>
        public List<int> SpawnList() =>
        [
            .. item.Reward.Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => Array.ConvertAll(pair.Split('_'), n => int.Parse(n, CultureInfo.InvariantCulture)))
                .SelectMany(pair => Enumerable.Repeat(pair[0], pair[1])),
        ];
    }
}
