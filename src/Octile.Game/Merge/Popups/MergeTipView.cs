/*
 * Pairs three rule texts with picture rows for EventTipView; the row builders are static because
 * they run in the base constructor's arguments, before the instance can be used.
 */
namespace Octile.Game;

/// <summary>The rules of the merge event.</summary>
public sealed class MergeTipView() : EventTipView(
    UIType.MergeTipView,
    MergeLook.Theme,
    (Earning(), LanguageKey.Merge_Rule_1),
    (Merging(), LanguageKey.Merge_Rule_2),
    (Winning(), LanguageKey.Merge_Rule_3))
{
    private static Stack Earning()
    {
        // Four tiles chunked by two give two rows of two, stacked below into a square.
        var blocks = Tone.Color_List.Take(4).Select(tone => Kit.Tile(tone, 50, 44)).Chunk(2);
        var square = Kit.Column(10, blocks.Select(row => Kit.Row(4, row)));
        return Kit.Row(square, Kit.Icon(Art.Play, 40), Kit.Icon(Art.MergeBox, 128));
    }

    /// <summary>
    /// Two items of one id yield the next id, as in MergeBoard.Drop.
    /// </summary>
    private static Stack Merging() => Kit.Row(
        0,
        MergeLook.Icon(MergeIds.First, 84),
        Kit.Icon(Art.Plus, 30),
        MergeLook.Icon(MergeIds.First, 84),
        Kit.Icon(Art.Play, 34),
        MergeLook.Icon(MergeIds.First + 1, 108));

    private static Stack Winning() => Kit.Row(
        10, MergeLook.Icon(MergeIds.Submarine, 150), Kit.Icon(Art.Play, 40), Kit.Icon(MergeLook.PrizeChest, 118));
}
