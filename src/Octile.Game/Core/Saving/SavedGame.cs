namespace Octile.Game;

/// <summary>Where a play mode keeps its unfinished game. This one keeps nothing beyond the scene's life.</summary>
public class SavedGame
{
    public virtual int Score { get => 0; set { } }

    /// <summary>The clearing drops in a row so far.</summary>
    public virtual int Hits { get; set; }

    public virtual bool ReviveShowed { get; set; }

    public virtual BoardLayers Board { get => new(); set { } }

    public virtual SlotTexts Slots { get => new(); set { } }

    public bool IsDamaged => Score < 0
        || Slots.Read(BlockTypeConfig.Instance) is null
        || Board.Read() is not { } cells
        || (!HasCollectibles && cells.Any(cell => cell.Piece > 0));

    protected virtual bool HasCollectibles => false;

    /// <summary>Makes way for a fresh game.</summary>
    public virtual void Reset() => (Score, Hits, ReviveShowed, Board, Slots) = (0, 0, false, new(), new());
}
