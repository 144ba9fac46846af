using System.Collections.Frozen;

namespace Octile.Game;

// The quarter turns of rotate mode.
public static partial class GameUitl
{
    private static readonly FrozenDictionary<int, int> QuarterTurns = new int[][]
    {
        [1, 2], [7, 8], [10, 11], [12, 13], [31, 33], [32, 34], [43, 44], [45, 46], [48, 49],
        [3, 4, 5, 6], [14, 15, 16, 17], [19, 24, 21, 26], [20, 25, 22, 23],
        [27, 30, 28, 29], [35, 37, 36, 38], [39, 42, 40, 41],
    }.SelectMany(cycle => cycle.Zip([.. cycle[1..], cycle[0]])).ToFrozenDictionary(t => t.First, t => t.Second);

    /// <summary>The shape after a quarter turn clockwise.</summary>
    public static int GetRotateBlockType(int blockType) => QuarterTurns.GetValueOrDefault(blockType, blockType);

    /// <summary>Reorders a piece's collectibles so that each stays on its cell through a quarter turn.</summary>
    public static string GetRotatePieceStr(int blockType, string text)
    {
        // A shape with two positions has made a half turn when it returns to the first, so its cells swap places.
        var half = text.Length / 2;
        return blockType switch
        {
            2 or 8 or 11 or 13 or 33 or 34 or 46 => BinaryReverse(text),
            49 => text[^half..] + text[half..^half] + text[..half],
            _ => text,
        };
    }

    public static string BinaryReverse(string text) => string.Concat(text.Reverse());
}
