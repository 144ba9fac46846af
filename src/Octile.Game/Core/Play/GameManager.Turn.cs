namespace Octile.Game;

// From one move to the next: previews, effects, the new deal and the question whether a move is left.
public abstract partial class GameManager
{
    /// <summary>While this holds, no piece can be lifted or dropped.</summary>
    public bool CheckGameOver() => IsGameOver || Tray.IsStuck(BlockBoard);

    public int GetRandomBlock() => generator.GetRandomBlock();

    /// <summary>Whether a piece that is dealt into this slot now gets a collectible.</summary>
    public bool DealsCollectible(int index) => generator.Adventure_Piece_Block.Contains(index);

    /// <summary>The hold box's height above the bottom of the screen.</summary>
    public float GetTempBoxScreenY() => Tray.RowY + Size.Y / 2;

    public void PreShow(int index, bool showHint) => BlockBoard.PreShow(BlockList[index], showHint);

    public void PreShowTempBox(int index)
    {
        if (!InTutorial)
        {
            Tray.PreShowTempBox(BlockList[index]);
        }
    }

    public void PauseGuideFinger() => GuideManager.PauseGuideFinger();

    public void ResumeGuideFinger() => GuideManager.ResumeGuideFinger();

    /// <summary>A piece was let go where it cannot land.</summary>
    public void OnDropFailed(int index)
    {
        var parks = Tray.IsHoldBoxLit;
        Tray.FinishPreShowTempBox();
        if (parks)
        {
            BlockList[index].PutIntoTempBox(Tray.HoldBox);
        }
        else
        {
            BlockList[index].Back();
        }
    }

    /// <summary>A piece has landed on the board or in the hold box.</summary>
    /// <param name="delay">How long the move's effects take.</param>
    public virtual void OnDropSuc(float delay)
    {
        Tray.FinishPreShowTempBox();
        if (Tray.NeedsDeal)
        {
            CreateNextBlocks(true);
        }
        else
        {
            CheckMoves();
        }

        // Rotate mode is settled last, so that a move made in it does not point to the rotate button at once.
        RotateMode.FinishMove();
        RecordMove();
    }

    /// <summary>Everything a drop does to the board, the score, the combo and the bombs has been done.</summary>
    public virtual void OnDropSettled() { }

    /// <summary>Points a lone piece that fits nowhere to the hold box.</summary>
    public void CheckShowTempBoxTip()
    {
        if (!IsGameOver && Tray.Pieces.ToList() is [{ IsGray: true } lone])
        {
            GuideManager.ShowTempBoxTip(lone.Index);
        }
        else if (!InTutorial)
        {
            GuideManager.FinishGuide();
        }
    }

    public void ShowClearEffect(int color, List<int> lines)
    {
        effects.Clear.PlayEffect(color, lines);
        if (lines.Count > 1)
        {
            UIRoot.CompleteTweens();
            UIRoot.Sequence().Shake(0.2f, strength: 4);
        }
    }

    public virtual void ShowScoreEffect(int lineCount, int score, Vector2 pos, int color) =>
        effects.Score.PlayEffect(lineCount, score, pos, color);

    public void ShowComboEffect(int combo, Vector2 pos) => effects.Combo.PlayEffect(combo, pos);

    public virtual void ShowAllClear() => effects.AllClear.Play();

    /// <summary>The collectible for a newly dealt piece to carry.</summary>
    public virtual int GetRandomPieceType() => throw NoCollectibles();

    /// <summary>Collectibles have left the board, from these places of <see cref="TranEff"/>.</summary>
    public virtual void FlyPiece(IReadOnlyDictionary<Vector2, int> preFlyPiece) => throw NoCollectibles();

    /// <summary>Deals a new triple; if nothing of it fits, the game runs out of space as after any move.</summary>
    protected void CreateNextBlocks(bool move, bool isRefresh = false)
    {
        generator.CreateMethod(move, GetCurScore(), isRefresh, Progress);
        CheckMoves();
        RecordMove();
    }

    private void CheckMoves()
    {
        foreach (var block in Tray.Pieces)
        {
            block.SetGray(!BlockBoard.CanPlace(block));
        }

        if (!IsGameOver && Tray.IsStuck(BlockBoard))
        {
            RunOutOfSpace();
        }
        else if (Tray.Pieces.Any(FitsOnlyTurned))
        {
            RotateMode.ShowRotateTip();
        }

        CheckShowTempBoxTip();
    }

    private bool FitsOnlyTurned(Block block) => !GameConfig.isShowRotating
        && block != Tray.HoldBox && block.IsGray && BlockBoard.RotatedAllCanPlace(block.BlockType);

    private static NotSupportedException NoCollectibles() => new("Only the adventure has collectibles.");
}
