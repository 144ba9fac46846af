namespace Octile.Game;

/// <summary>The names of the pictures that cells are made of.</summary>
public static class CellArt
{
    public const int Grey = 0;

    private static readonly string[] Faces = Numbered("core/cells/", Globals.COLOR_ASHEN_ID);
    private static readonly string[] Outlines = Numbered("core/fx/outline/", Globals.BLOCK_COLOR_NUM);

    /// <summary>0 is grey, 1 to 7 are the piece colours, 8 holds a collectible or a bomb.</summary>
    public static string Face(int color) => Faces[color];

    /// <summary>The frame around a line that a piece of this colour would complete.</summary>
    public static string Outline(int color) => Outlines[color - 1];

    public static string Collectible(int kind) => $"core/pieces/{kind}";

    /// <summary>Lays a node that is as long as a row along one of the sixteen lines.</summary>
    public static void LayAlong(this Node node, int line)
    {
        var isRow = line < Bitboard.Side;
        node.Position = isRow ? new(0, new Cell(line, 0).Centre.Y) : new(new Cell(0, line - Bitboard.Side).Centre.X, 0);
        node.Rotation = isRow ? 0 : 90;
    }

    // Built once, so that recolouring cells under a dragged piece allocates nothing.
    private static string[] Numbered(string folder, int last) =>
        [.. Enumerable.Range(0, last + 1).Select(number => folder + number)];
}
