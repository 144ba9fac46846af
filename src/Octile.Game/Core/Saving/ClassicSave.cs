/*
 * Maps the state that SavedGame describes onto the classic entries of LocalData and holds nothing
 * itself.
 */
namespace Octile.Game;

/// <summary>The unfinished classic game in the player's record.</summary>
public sealed class ClassicSave : SavedGame
{
    public override int Score { get => LocalData.ClassicCurScore; set => LocalData.ClassicCurScore = value; }

    public override int Hits { get => LocalData.ClassicHits; set => LocalData.ClassicHits = value; }

    public override bool ReviveShowed { get => LocalData.ReviveShowed; set => LocalData.ReviveShowed = value; }

    public override BoardLayers Board
    {
        // Only colours and pieces have an entry here. Ice and bombs are dropped on saving and read
        // back as empty texts, which count as all zeros.
        get => new(LocalData.LastBoardInfo, LocalData.LastPieceBoardInfo);
        set => (LocalData.LastBoardInfo, LocalData.LastPieceBoardInfo) = (value.Colors, value.Pieces);
    }

    public override SlotTexts Slots
    {
        get => new(LocalData.LastBlocksInfo, LocalData.LastBlocksColor);
        set => (LocalData.LastBlocksInfo, LocalData.LastBlocksColor) = (value.Types, value.Colors);
    }
}
