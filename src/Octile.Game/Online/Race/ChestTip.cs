/*
 * Builds one column per finishing place, with badge, chest and prizes, all in the constructor.
 */
namespace Octile.Game;

/// <summary>The bubble that shows the chest and the prize of each finishing place.</summary>
public sealed class ChestTip : Node
{
    private const float ColumnGap = 124;

    public ChestTip()
    {
        Add(Kit.Card(640, 300), Kit.Text(LanguageKey.MATCH_REWARDS, 28, 590).At(0, 116));
        foreach (var place in Enumerable.Range(0, RacePrizes.COMPLETE_REWARDS.Count))
        {
            // Place 2 is centred: place 0 lies at -248 and place 3 at 124.
            var column = new Node().At((place - 2) * ColumnGap, 0);
            column.Add(new RankBadge(44).Set(badge => badge.Show(place)).At(0, 64), Kit.Icon(RacePrizes.ChestOf(place), 80).At(0, 10));
            var items = GameUitl.GetItemDatasByProductStr(RacePrizes.For(place));
            foreach (var (row, item) in items.Index())
            {
                // Prizes stack downwards, at -62, then -118.
                column.Add(new ItemNum(item, side: 42).At(0, -62 - (row * 56)));
            }

            Add(column);
        }
    }
}
