namespace Octile.Tools;

/// <summary>The built shape table, for code that runs the board's rules without a game.</summary>
public static class CoreData
{
    public static BlockTypeConfig Shapes { get; } =
        new BlockTypeConfig().Parse(File.ReadAllText(Path.Combine(GameContent.DefaultFolder, "blockType.json")));
}
