namespace Octile.Game;

/// <summary>The unfinished round of the star race in the player's record.</summary>
public sealed class MatchSave : SavedGame
{
    public override int Score { get => LocalData.MatchCurScore; set => LocalData.MatchCurScore = value; }

    public override int Hits { get => LocalData.MatchHits; set => LocalData.MatchHits = value; }

    public override bool ReviveShowed
    {
        get => LocalData.MatchReviveShowed;
        set => LocalData.MatchReviveShowed = value;
    }

    /// <summary>Outside a race the board can be cleared, but not saved.</summary>
    public override BoardLayers Board
    {
        get => new(LocalData.MatchBoardInfo);
        set
        {
            if (LocalData.MatchID != "" || value.Colors == "")
            {
                LocalData.MatchBoardInfo = value.Colors;
            }
        }
    }

    public override SlotTexts Slots
    {
        get => new(LocalData.MatchBlocksInfo, LocalData.MatchBlocksColor);
        set => (LocalData.MatchBlocksInfo, LocalData.MatchBlocksColor) = (value.Types, value.Colors);
    }
}
