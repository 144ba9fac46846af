/*
 * Runs the classic mode by overriding the hooks of GameManager. The constructor builds the score
 * panel, task bar, event items and rank button and wires their signals. Points arrive in
 * UpdateScore, which informs the ranking, events, weekly best and tasks before the counter takes
 * them. A game's end is recorded through Credit, reached from settling, replaying, saving and
 * quitting, with isCredited as the shared state that LoadGame clears for the next game.
 */
namespace Octile.Game;

/// <summary>The classic endless game, with its score, its mini-tasks and the weekly leaderboard.</summary>
public sealed partial class GameScene : GameManager
{
    private const int LowestRecordToRate = 1000;
    private const float RecordCelebrationTime = 3;

    private readonly EventItems eventItems;

    /// <summary>The score of this game is in the records, and must not get there twice.</summary>
    private bool isCredited;

    public GameScene()
        : base(GameType.Default, new ClassicSave())
    {
        TaskInGame = new TaskInGame(this).At(0, 404);
        eventItems = new EventItems(Score, TranEff).At(142, 0);
        Score.BestLine.Active = !eventItems.AnyOpen;
        Header.Add(Score.BestLine.At(134, 0), eventItems);
        goRank = new RankButton(OnRankClick).At(-290, 408);
        Hud.Add(TaskInGame, goRank);
        Foreground.Add(Score, rankInGame);
        // Comes after TaskInGame and goRank are built, because ShowControls sets both.
        ShowControls(!InTutorial);
        LoadRankData();
        this.OnMessage(EventType.RankDataUpdate, UpdateRankData);
        Listen(Stage.Input.AnyPress, OnAnyPress);
        Listen(Score.Counter.Counted, CheckRankLevelUp);
        Every(1, SendEndedWeekScore);
        Cloud.SetPlayingForRank(true);
        WhenDestroyed(() => Cloud.SetPlayingForRank(false));
    }

    public static new GameScene? instance => GameManager.instance as GameScene;

    public ScorePanel Score { get; } = new();

    public TaskInGame TaskInGame { get; }

    /// <summary>
    /// Holds the banner back for 3 seconds while the new-record animation is still active.
    /// </summary>
    protected override float BannerDelay => Score.IsCelebrating ? RecordCelebrationTime : 0;

    /// <summary>A stuck game stays saved until it is credited, so that not even a crash loses its score.</summary>
    protected override bool IsRunning => base.IsRunning && !isCredited;

    public override int GetCurScore() => Score.Counter.TargetScore;

    public override void UpdateScore(int score)
    {
        if (!InTutorial)
        {
            // These totals and CheckNewRecord rely on the counter still holding the old score, so
            // AddScore has to stay last. With 950 on the counter and a gain of 80, before is 950
            // and after is 1030. Tutorial points skip this block and reach only the counter.
            var (before, after) = (GetCurScore(), LocalData.Sum(GetCurScore(), score));
            ReportRankScore(before, after);
            eventItems.OnScore(before, after);
            LocalData.ClassicBestScoreWeek = Math.Max(LocalData.ClassicBestScoreWeek, after);
            TaskManager.Instance.AddTaskProgress(TaskType.POINT, score);
            Score.CheckNewRecord(score);
        }

        Score.Counter.AddScore(score);
    }

    public override void ShowGameOverView() =>
        Views.ShowView<GameOverView>(view => view.ShowSelf(GetCurScore(), Score.OldBestScore));

    public override void ReplayGame(bool openDoor)
    {
        LocalData.CheckActive();
        // Records the game being abandoned while its score is still on the counter; a replay in
        // mid-game is credited too, as unfinished.
        Credit();
        base.ReplayGame(openDoor);
        RaiseRankEntry(LocalData.ClassicBestScoreWeek);
    }

    /// <summary>Leaving a stuck game ends it.</summary>
    public override void SaveGameInfo()
    {
        if (IsGameOver)
        {
            Credit();
        }

        base.SaveGameInfo();
    }

    protected override void LoadGame()
    {
        isCredited = false;
        Score.ResetScore();
        TaskInGame.UpdateUI(withAni: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (eventItems.AnyOpen && GameConfig.Is_Game_From_Active)
        {
            EventItemBar.ShowTip();
        }
    }

    protected override void ReloadLastBlocks()
    {
        if (InTutorial)
        {
            // The guide supplies its own board and pieces, so the saved game is not reloaded here.
            StartTutorial();
            return;
        }

        if (Saved is { Score: 0, Slots.Types: "" })
        {
            TaskManager.Instance.ResetTaskInGame();
            TaskInGame.UpdateUI(withAni: false);
        }

        base.ReloadLastBlocks();
    }

    protected override void SettleGame()
    {
        LocalData.CheckActive();
        GameUitl.PutEvent("classic_score", "classic_end", $"{GameUitl.GetScoreIndex(GetCurScore())}");
        Credit();
        LocalData.RoundClassic++;
        GameConfig.Play_Game_Count++;
    }

    protected override void AfterCloseDoor()
    {
        // A first best does not count, nor does a low one: beating 1200 with 1500 is a record
        // here, but beating 600 with 900 is not, as it stays under 1000.
        var newRecord = Score.OldBestScore > 0 && GetCurScore() > Score.OldBestScore && GetCurScore() >= LowestRecordToRate;
        if (RateManager.NeedShowRate(newRecord))
        {
            // Starts the count of settled games again, which SettleGame raises by one each time.
            GameConfig.Play_Game_Count = 0;
            Views.ShowView<RateView>(view => view.ShowSelf(isAuto: true));
            AdsManager.Instance.RequestInterstitial();
        }
        else
        {
            base.AfterCloseDoor();
        }
    }

    protected override void OnQuit()
    {
        // Only a stuck game is credited on quitting; one that can go on is left uncredited.
        if (IsGameOver)
        {
            Credit();
        }

        // A game closed makes no more points: the week's standings need not wait for it.
        Cloud.SetPlayingForRank(false);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            CheckShowRankReward();
            LocalData.CheckNewDay();
        }

        base.OnFocusChanged(focused);
    }

    protected override void Leave() => GameSceneManager.LoadLevel(SceneName.Home);

    /// <summary>The saved game goes in the same step, so that it cannot be resumed and credited again.</summary>
    private void Credit()
    {
        // A stuck game can come here several times, first when it settles and again on replay,
        // save or quit. The first call records the score, and later ones do nothing until LoadGame
        // clears the flag.
        if (!isCredited)
        {
            isCredited = true;
            ClassicRecords.Credit(GetCurScore(), finished: IsGameOver);
            GameUitl.CleanClassicData();
        }
    }
}
