/*
 * Holds the shapes by id and answers whether one fits on a board. Parse fills the table and has to
 * run first: until then each lookup gives null and CanPlace is false. The fit tests go through
 * GetTypeData, so they accept legacy ids too.
 */
using System.Collections.Frozen;
using System.Text.Json;

namespace Octile.Game;

/// <summary>The table of piece shapes.</summary>
public sealed class BlockTypeConfig
{
    /// <summary>Ids that older saves may hold, and the shapes that stand for them now.</summary>
    private static readonly FrozenDictionary<int, int> LegacyIds = new (int Old, int Now)[]
    {
        (112, 92), (125, 73), (142, 103), (147, 104), (149, 57), (158, 80), (160, 76), (162, 73),
        (163, 61), (178, 86), (180, 54), (188, 82), (192, 177), (220, 108), (222, 117), (223, 153),
        (231, 178), (232, 124), (233, 130), (240, 122), (241, 152), (242, 179),
    }.ToFrozenDictionary(id => id.Old, id => id.Now);

    private readonly Dictionary<int, TypeData> shapes = [];

    public static BlockTypeConfig Instance => Singleton<BlockTypeConfig>.Instance;

    public void ParseType() => ResourceManager.LoadText("blockType.json", Parse);

    public BlockTypeConfig Parse(string json)
    {
        foreach (var shape in JsonSerializer.Deserialize<TypeList>(json)!.typeList)
        {
            // The first shape with an id wins; a later duplicate is ignored without an error.
            shapes.TryAdd(shape.type, shape);
        }

        return this;
    }

    /// <summary>
    /// Id 112 is looked up as 92, while an id outside the legacy table stands for itself. An
    /// unknown id gives null, which SlotTexts.Read takes as damage.
    /// </summary>
    public TypeData? GetTypeData(int type) => shapes.GetValueOrDefault(LegacyIds.GetValueOrDefault(type, type));

    public bool CanPlace(Bitboard board, int type) => GetTypeData(type)?.FitsOn(board) ?? false;

    /// <summary>Whether the shape fits as it is or after any number of quarter turns.</summary>
    public bool RotatedAllCanPlace(Bitboard board, int type)
    {
        var turned = type;
        // The loop ends because the turns form closed cycles: 3 goes to 4, 5, 6 and back to 3. A
        // shape without turns maps to itself and is tested once.
        do
        {
            if (CanPlace(board, turned))
            {
                return true;
            }

            turned = GameUitl.GetRotateBlockType(turned);
        }
        while (turned != type);
        return false;
    }

    private sealed record TypeList(TypeData[] typeList);
}
