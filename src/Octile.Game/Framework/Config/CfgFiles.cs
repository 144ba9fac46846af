/*
 * Fills the game's compiled tables: Init walks the list, opens the content entry named after each
 * table and has that table replace its own rows, which lookups through its singleton then find.
 */
namespace Octile.Game;

/// <summary>The game's tables.</summary>
public static class CfgFiles
{
    /// <summary>In the order in which they are read.</summary>
    public static IReadOnlyList<BaseCFG> files =>
    [
        ActivityCFG.Instance,
        AdventureCFG.Instance,
        EverlastingTreasureCFG.Instance,
        LanguageCFG.Instance,
        MergeGiftCFG.Instance,
        MergeItemCFG.Instance,
        MonopolyMapCFG.Instance,
        MonopolyPassCFG.Instance,
        SignRewardCFG.Instance,
        SpinRewardCFG.Instance,
        ThanksDayCFG.Instance,
        WeeklyPointCFG.Instance,
    ];

    /// <summary>Reads every table.</summary>
    public static void Init()
    {
        foreach (var table in files)
        {
            // Name is the class name without "CFG", so ActivityCFG reads "Config/Activity";
            // renaming the class changes the path.
            GameSession.Current.Services.Content.Read($"Config/{table.Name}", stream =>
            {
                table.Read(new BinaryReader(stream));
                return table;
            });
        }
    }
}
