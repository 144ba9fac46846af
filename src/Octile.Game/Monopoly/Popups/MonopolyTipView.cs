/*
 * Passes three pictures, each paired with its rule text, to EventTipView, which receives them as
 * constructor arguments; the helpers that build them are static because no instance exists yet at
 * that point.
 */
namespace Octile.Game;

/// <summary>The rules of the dice board.</summary>
public sealed class MonopolyTipView() : EventTipView(
    UIType.MonopolyTipView,
    MonopolyLook.Theme,
    (Earning(), LanguageKey.Mono_Rule_1),
    (Rolling(), LanguageKey.Mono_Rule_2),
    (Winning(), LanguageKey.Mono_Rule_3))
{
    private static Stack Earning()
    {
        // The third to sixth tones, chunked in pairs, become two rows of two tiles, which the
        // column stacks into a square.
        var blocks = Tone.Color_List.Skip(2).Take(4).Select(tone => Kit.Tile(tone, 50, 44)).Chunk(2);
        var square = Kit.Column(10, blocks.Select(row => Kit.Row(4, row)));
        return Kit.Row(square, Kit.Icon(Art.Play, 40), Kit.Icon(Art.Die, 118));
    }

    /// <summary>
    /// The slot lets token and tile overlap, 50 apart, where the row alone would set them side by
    /// side.
    /// </summary>
    private static Stack Rolling() => Kit.Row(
        4,
        Kit.Icon(MonopolyLook.Die(4), 96),
        Kit.Icon(Art.Play, 34),
        Kit.Slot(
            120,
            150,
            Kit.Icon(MonopolyLook.Tile(MonopolySlotType.MonoPolyMoney), 120).At(0, -30),
            Kit.Icon(MonopolyLook.Token, 64).At(0, 20)),
        Kit.Icon(MonopolyLook.MoneyStack, 90));

    private static Stack Winning() => Kit.Row(
        10,
        Kit.Icon(MonopolyLook.MoneyPile, 120),
        Kit.Icon(Art.Play, 40),
        Kit.Icon(MonopolyLook.Chest(3, open: true), 130));
}
