namespace Octile.Game;

/// <summary>
/// The play scene that all four modes share: board, tray, hold box, rotate mode, effects and the way a game ends.
/// A mode adds its own displays to <see cref="Hud"/> and overrides what it does differently.
/// </summary>
public abstract partial class GameManager : BaseScene
{
    public static readonly Vector2 BoardCentre = new(0, 20);

    private const float DoorTime = 0.5f;

    private readonly BlockRamdomHelper generator;
    private readonly BoardEffects effects;
    private readonly NoSpaceBanner noSpaceBanner = new();

    /// <summary>Owns the timed steps of the game in play, so that a replay can cancel them all.</summary>
    private readonly Node gameTimers = new();

    private bool piecesShown;

    /// <summary>A move has changed the game on the board since the record last took it.</summary>
    private bool moved;

    protected GameManager(GameType type, SavedGame saved)
    {
        GameConfig.mGameType = type;
        GameConfig.isShowRotating = false;
        Saved = saved;
        GridPool = new(this);
        BlockBoard = new BlockBoard(this).At(BoardCentre);
        effects = new BoardEffects(BlockBoard).At(BoardCentre);
        Tray = new(this);
        RotateMode = new(this);
        GuideManager = new GuideManager(this).At(BoardCentre);
        Header = new(this);
        goldBar = Header.GoldBar;
        generator = new(BlockBoard, BlockList);

        UIRoot = new Node { Size = Size };
        UIRoot.Add(Hud.With(Header, RotateMode.Button), RotateMode.Mask, GuideManager.Mask, BlockBoard, Tray, GridPool);
        UIRoot.Add(Foreground, effects, TranEff, BlockNode, GuideManager, noSpaceBanner, gameTimers);
        Add(Backdrop, UIRoot);
    }

    /// <summary>The running play scene; null on the home and loading screens.</summary>
    public static GameManager? instance => GameSession.Current.ActiveScene as GameManager;

    public SavedGame Saved { get; }

    public BlockBoard BlockBoard { get; }

    public GridPool GridPool { get; }

    public Tray Tray { get; }

    /// <summary>The tray's three slots, then the hold box.</summary>
    public IReadOnlyList<Block> BlockList => Tray.Slots;

    public RotateMode RotateMode { get; }

    public GuideManager GuideManager { get; }

    public PlayHeader Header { get; }

    /// <summary>The layer of lifted pieces.</summary>
    public Node BlockNode { get; } = new();

    /// <summary>The layer of things that fly off the board. It has the board's own coordinates.</summary>
    public Node TranEff { get; } = new Node().At(BoardCentre);

    /// <summary>The scene's buttons answer, and pieces can be lifted.</summary>
    public bool CanClick { get; set; }

    public int Hits { get => Saved.Hits; set => Saved.Hits = value; }

    public virtual bool InTutorial => false;

    protected Image Backdrop { get; } = Kit.Backdrop("core/backdrop");

    /// <summary>Everything but the backdrop and the popups. It shakes when several lines clear.</summary>
    protected Node UIRoot { get; }

    /// <summary>For the mode's displays and buttons: behind the board, and dimmed in rotate mode.</summary>
    protected Node Hud { get; } = new();

    /// <summary>For what lies over the board and is never dimmed.</summary>
    protected Node Foreground { get; } = new();

    /// <summary>How far the mode's goal is reached, from 0 to 1; only the adventure deals by it.</summary>
    protected virtual float Progress => 0;

    /// <summary>
    /// The game on the board can still be played on, so the record keeps it. A stuck game is still running: it may
    /// yet be revived.
    /// </summary>
    protected virtual bool IsRunning => !HasEnded && !InTutorial;

    public abstract int GetCurScore();

    /// <summary>Adds the points of one drop.</summary>
    public abstract void UpdateScore(int score);

    /// <summary>Saves the unfinished game. A finished one is dropped.</summary>
    public virtual void SaveGameInfo()
    {
        if (IsGameOver)
        {
            // The game may yet be revived, and must not be offered that twice.
            var offered = Saved.ReviveShowed;
            Saved.Reset();
            Saved.ReviveShowed = offered;
        }
        else
        {
            SavePosition();
        }
    }

    /// <param name="openDoor">The new game opens with its intro; otherwise it is dealt at once.</param>
    public virtual void ReplayGame(bool openDoor)
    {
        CancelGameTimers();
        RotateMode.ShowRotating(false);
        RotateMode.UpdateRotateUI(0);
        Tray.Clear();
        BlockBoard.ClearBoard();
        Saved.Reset();
        (IsGameOver, HasEnded, hadInterstitial) = (false, false, false);
        LoadGame();
        BlockBoard.ReloadLastGrids();
        if (openDoor)
        {
            OpenDoor();
        }
        else
        {
            CreateNextBlocks(true);
        }
    }

    /// <summary>Sets the mode's score and goal from the record, at the start and at each replay.</summary>
    protected abstract void LoadGame();

    protected override void OnStart()
    {
        if (Saved.IsDamaged)
        {
            Saved.Reset();
        }

        LoadGame();
        BlockBoard.ReloadLastGrids();
        if (Saved.Score == 0)
        {
            (Saved.ReviveShowed, Hits) = (false, 0);
        }

        AdsManager.Instance.RequestRewardAD();
        OpenDoor();
    }

    /// <summary>Greets a game that has no points yet.</summary>
    protected virtual void PlayIntro()
    {
        SoundManager.PlaySound("audio_game_start");
        BlockBoard.PlayBoardAni();
    }

    /// <summary>Brings the pieces, half a second after the board, and opens the game to the player.</summary>
    protected virtual void ShowTouchBlocks()
    {
        piecesShown = CanClick = true;
        RotateMode.AllowTip();
        ReloadLastBlocks();
        AdsManager.Instance.RequestBanner();
    }

    protected virtual void ReloadLastBlocks()
    {
        Tray.Load(Saved.Slots);
        OnDropSuc(1);
    }

    /// <summary>
    /// A move has changed the game on the board: a drop, a park in the hold box, a deal or a revive. The record takes
    /// the game at the end of the frame, together with all that the move paid and counted, so that whatever reaches
    /// the disk is one moment of play.
    /// </summary>
    public void RecordMove() => moved = true;

    /// <summary>Puts the game on the board into the record. Before the pieces are shown, the record still has it.</summary>
    /// <param name="finishExplosions">A bomb going off is ended at once; otherwise it is saved once it has gone off.</param>
    protected virtual void SavePosition(bool finishExplosions = true)
    {
        if (piecesShown)
        {
            Saved.Score = GetCurScore();
            BlockBoard.SaveGameInfo(finishExplosions);
            Saved.Slots = Tray.Save();
        }
    }

    /// <summary>Saves when the program loses the focus, which it may never get back.</summary>
    protected virtual void Suspend()
    {
        if (IsRunning)
        {
            SavePosition();
        }
        else if (!HasEnded)
        {
            SaveGameInfo();
        }
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        if (moved)
        {
            moved = false;
            if (IsRunning)
            {
                SavePosition(finishExplosions: false);
            }
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            var ads = AdsManager.Instance;
            (var pendingClose, ads.OnADInterstitialClosed) = (ads.OnADInterstitialClosed, null);
            pendingClose?.Invoke();
        }
        else if (!InTutorial)
        {
            Suspend();
            LocalData.SaveData();
        }
    }

    private void OpenDoor()
    {
        piecesShown = CanClick = false;
        gameTimers.After(DoorTime, ShowTouchBlocks);
        if (Saved.Score == 0 && !InTutorial)
        {
            PlayIntro();
        }
    }
}
