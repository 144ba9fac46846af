using System.Globalization;

namespace Octile.Game;

/// <summary>A piece apart from its picture.</summary>
/// <param name="Color">1 to 7, or <see cref="Any"/>.</param>
/// <param name="Collectibles">The collectible on each cell, joined by commas; empty for none.</param>
public readonly record struct PieceState(int Type, int Color = PieceState.Any, string Collectibles = "")
{
    public const int Any = -1;
}

/// <summary>The tray and the hold box as they are saved: four shapes and four colours, -1 for an empty slot.</summary>
public sealed record SlotTexts(string Types = "", string Colors = "", IReadOnlyList<string>? Collectibles = null)
{
    public const int Slots = 4;

    private const int Empty = -1;

    public static SlotTexts From(IReadOnlyList<PieceState?> slots) => new(
        string.Join(',', slots.Select(piece => piece?.Type ?? Empty)),
        string.Join(',', slots.Select(piece => piece?.Color ?? Empty)),
        [.. slots.Select(piece => piece?.Collectibles ?? "")]);

    /// <summary>Reads the tutorial's form: "shape:colour" for each slot, joined by commas.</summary>
    public static SlotTexts FromPairs(string text)
    {
        var pairs = text.Split(',').Select(pair => pair.Split(':')).ToList();
        return new(
            string.Join(',', pairs.Select(pair => pair[0])),
            string.Join(',', pairs.Select(pair => pair.ElementAtOrDefault(1))));
    }

    /// <summary>The four slots, or null when the texts are damaged. A lost colour is not worth a lost game.</summary>
    public PieceState?[]? Read(BlockTypeConfig shapes)
    {
        var slots = new PieceState?[Slots];
        var colors = Colors.Split(',');
        foreach (var (slot, entry) in (Types == "" ? [] : Types.Split(',')).Take(Slots).Index())
        {
            var type = Number(entry);
            if (type == Empty)
            {
                continue;
            }

            var collectibles = Collectibles?.ElementAtOrDefault(slot) ?? "";
            if (type is null || shapes.GetTypeData(type.Value) is null ||
                BoardLayers.Numbers(collectibles, BoardLayers.CollectibleKinds) is null)
            {
                return null;
            }

            var color = Number(colors.ElementAtOrDefault(slot));
            var isColor = color is >= 1 and <= Globals.BLOCK_COLOR_NUM;
            slots[slot] = new PieceState(type.Value, isColor ? color!.Value : PieceState.Any, collectibles);
        }

        return slots;
    }

    private static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : null;
}
