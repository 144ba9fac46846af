namespace Octile.Game;

/// <summary>
/// The bubble mini-game of the dice board: a title card, fifteen seconds of popping cash bubbles and the prize panel.
/// It is left only through Claim, so the board always hears how it ended.
/// </summary>
public sealed class ShootBubbleView : BaseView
{
    private readonly ShootBubbleReadyBoard mReadyBoard = new();
    private readonly ShootBoard mShootBorad = new();
    private readonly MiniGameSettleBoard mSettleBoard = new(MiniGameLook.SkyTheme);
    private readonly Solid mask = new(0x0A1440) { Size = Stage.Current.Size, Alpha = 0, Touchable = false };

    public ShootBubbleView()
        : base(UIType.ShootBubbleView)
    {
        ReceivesPointer = true;
        Add(Kit.Backdrop(MiniGameLook.Sky), mShootBorad, mReadyBoard, mask, mSettleBoard);
        mShootBorad.mGameEnd = OnGameEnd;
        mShootBorad.mScoreChanged = OnScoreChanged;
        mReadyBoard.mOnReady = OnGameReady;
        mSettleBoard.Scale = mShootBorad.Scale = 0;
        mSettleBoard.Active = false;
    }

    /// <summary>Hears when play begins and what it earned; handed in by the dice board as the view opens.</summary>
    public MiniGameState? mGetMoneyAction { get; set; }

    public override void Open()
    {
        base.Open();
        GameUitl.PutEvent("Monopoly", "event_3", "Mini_Game_2_Enter");
    }

    public void OnGameReady()
    {
        mGetMoneyAction?.Invoke(0, 0);
        mShootBorad.StartGame();
    }

    /// <summary>What is popped is kept as it is popped: whatever stops the game from now on pays it, once.</summary>
    public void OnScoreChanged(int score) => MonopolyActivityData.mSelfData.EarnMiniGame(score);

    public void OnGameEnd(int score)
    {
        mask.Sequence().FadeTo(0.7f, 0.3f);
        mSettleBoard.Show(score, mGetMoneyAction);
        GameUitl.PutEvent("Monopoly", "event_3", "Mini_Game_2_Over");
    }

    /// <summary>Takes the back key so that it reaches nothing beneath, and does nothing with it.</summary>
    public override void Escape() { }

    /// <summary>Ends a game in play first, so that its panel pays what was popped; one not begun stays owed.</summary>
    public override void Close()
    {
        if (mShootBorad.mGameRunning)
        {
            mShootBorad.StopGame();
        }

        base.Close();
        mSettleBoard.ReportUnclaimed();
    }
}
