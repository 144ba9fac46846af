/*
 * Maps the state that SavedGame describes onto the adventure entries of LocalData. The class has
 * no fields, so reading or setting a property goes straight to the record. The inherited damage
 * check reads Score, Slots and Board through these overrides, and Reset uses it to judge the start
 * board it has just loaded.
 */
namespace Octile.Game;

/// <summary>The unfinished attempt at an adventure level in the player's record.</summary>
public sealed class AdventureSave : SavedGame
{
    public override int Score { get => LocalData.AdventureCurScore; set => LocalData.AdventureCurScore = value; }

    public override int Hits { get => LocalData.AdventureHits; set => LocalData.AdventureHits = value; }

    public override bool ReviveShowed
    {
        get => LocalData.AdventureReviveShowed;
        set => LocalData.AdventureReviveShowed = value;
    }

    public override BoardLayers Board
    {
        get => new(
            LocalData.LastAdventureBoardInfo,
            LocalData.LastAdventurePieceBoardInfo,
            LocalData.LastAdventureIceBoardInfo,
            LocalData.LastAdventureBombBoardInfo);
        set
        {
            LocalData.LastAdventureBoardInfo = value.Colors;
            LocalData.LastAdventurePieceBoardInfo = value.Pieces;
            LocalData.LastAdventureIceBoardInfo = value.Ice;
            LocalData.LastAdventureBombBoardInfo = value.Bombs;
        }
    }

    public override SlotTexts Slots
    {
        // The collectible texts come in slot order, 0 to 3, to line up with the entries of the
        // other two texts; a key with no value reads as empty, meaning no collectibles.
        get => new(
            LocalData.LastAdventureBlocksInfo,
            LocalData.LastAdventureBlocksColor,
            [.. CollectibleKeys.Select(key => LocalData.Store.GetString(key, ""))]);
        set
        {
            (LocalData.LastAdventureBlocksInfo, LocalData.LastAdventureBlocksColor) = (value.Types, value.Colors);
            foreach (var (key, text) in CollectibleKeys.Zip(value.Collectibles ?? []).Where(slot => slot.Second != ""))
            {
                LocalData.Store.SetString(key, text);
            }
        }
    }

    /// <summary>
    /// Without this, IsDamaged would reject a board with any piece number above 0, and Reset would
    /// drop such a start board.
    /// </summary>
    protected override bool HasCollectibles => true;

    private static IEnumerable<string> CollectibleKeys =>
        Enumerable.Range(0, SlotTexts.Slots).Select(slot => DataName.ADVENTURE_BLOCK_PIECE + slot);

    /// <summary>Back to the level's start board; one that is itself damaged is dropped, and so generated anew.</summary>
    public override void Reset()
    {
        // Clearing comes first: it writes through the setters above and would otherwise wipe what
        // the template loads.
        base.Reset();
        GameUitl.LoadAdventureByTemplate();
        if (IsDamaged)
        {
            base.Reset();
            GameUitl.CleanAdventureData();
        }
    }
}
