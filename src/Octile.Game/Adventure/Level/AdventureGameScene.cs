namespace Octile.Game;

/// <summary>One attempt at the current adventure level: points or collectibles to gather on a prepared board.</summary>
public sealed partial class AdventureGameScene : GameManager
{
    private readonly GoalPanel goals = new();
    private readonly AdventureGoalTip goalTip = new AdventureGoalTip().At(0, 20);
    private readonly AdventureComplete completeView = new AdventureComplete().At(0, 20);
    private AdventureVo? _vo;
    private AdventureGoal goal = new(NoLevel);
    private int score;

    public AdventureGameScene()
        : base(GameType.Adventure, new AdventureSave())
    {
        Backdrop.Show("adventure/backdrop");
        Hud.Add(goals);
        Foreground.Add(goalTip, completeView);
    }

    public static new AdventureGameScene? instance => GameManager.instance as AdventureGameScene;

    public AdventureGoal Goal => goal;

    protected override float Progress => _vo is null ? 0 : goal.Progress(score);

    /// <summary>The end has had its moment already, in the goal overlay or the offer to go on.</summary>
    protected override float CloseDoorTime => 0;

    /// <summary>An attempt that has reached its goal is won, not resumed.</summary>
    protected override bool IsRunning => base.IsRunning && _vo is not null && !goal.IsReached(score);

    private static AdventureVo NoLevel =>
        new(0, AdventureGoal.ScoreGoal, "0", "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, "", "", "");

    public override int GetCurScore() => score;

    public override void UpdateScore(int score)
    {
        this.score = LocalData.Sum(this.score, score);
        goals.UpdateScore(this.score, score);
        if (goal.IsScore && goal.IsReached(this.score) && !IsGameOver)
        {
            IsGameOver = true;
            completeView.Show(goal.ScoreCondition, goal);
        }
    }

    /// <summary>A reached goal has the stage to itself.</summary>
    public override void ShowAllClear()
    {
        if (!completeView.Active)
        {
            base.ShowAllClear();
        }
    }

    /// <summary>Playing a turned piece is worth knowing about, level by level.</summary>
    public override void OnRotationPaid() =>
        GameUitl.PutEvent("AdventureMode", "rotate", $"{LocalData.CurAdventureLevel}");

    public override int GetRandomPieceType() => goal.GetRandomPieceType(Stage.Random);

    /// <summary>Shows the result once, of the level that was played; a win has moved the record past it already.</summary>
    public override void ShowGameOverView()
    {
        if (resultShown)
        {
            return;
        }

        resultShown = true;

        // The settings, opened while the win was being celebrated, give way to its result.
        Views.GetUI<SettingsView>()?.Close();
        var shown = goal.IsScore ? Math.Min(goal.ScoreCondition, score) : score;
        var level = wonLevel > 0 ? wonLevel : _vo!.Id;
        Views.ShowView<AdventureGameOverView>(view => view.ShowSelf(level, wonLevel > 0, shown, goal));
    }

    /// <summary>An attempt that is over goes back to its start.</summary>
    public override void SaveGameInfo()
    {
        if (_vo is not null)
        {
            base.SaveGameInfo();
        }
    }

    public override void ReplayGame(bool openDoor)
    {
        if (wonLevel > 0 && !resultShown)
        {
            // A replay asked for while the win is still being celebrated leads to its result; the next level is
            // played from there.
            ShowWinResult();
            return;
        }

        (wonLevel, resultShown) = (0, false);
        completeView.Hide();
        goalTip.Stop();
        StopFlights();
        base.ReplayGame(openDoor);
    }

    protected override void OnStart()
    {
        if (_vo is null && !AdventureCFG.items.ContainsKey(LocalData.CurAdventureLevel))
        {
            // A level beyond the table, as after the season's last win, has nothing to play.
            (IsGameOver, CanClick) = (true, false);
            Views.ShowView<AdventureMapView>(view => view.Open());
            return;
        }

        base.OnStart();
        GameUitl.PutEvent("Click_Adventure", "", "");
    }

    protected override void LoadGame()
    {
        _vo = AdventureCFG.items.GetValueOrDefault(LocalData.CurAdventureLevel);
        if (_vo is null)
        {
            return;
        }

        GameConfig.iBlockRound = 0;
        goal = new AdventureGoal(_vo);
        if (LocalData.AdventureBoardTemplate != "" && !goal.LoadTargetData(LocalData.AdventureTarget))
        {
            // Counts that cannot be read make the whole attempt doubtful: it goes back to its start board.
            Saved.Reset();
        }

        if (LocalData.AdventureBoardTemplate == "" || !goal.LoadTargetData(LocalData.AdventureTarget))
        {
            CreateStartBoard();
        }

        score = Saved.Score;
        goals.UpdateLevelInfo(_vo.Id);
        goals.Show(goal, score);
        if (goal.IsScore)
        {
            goalTip.SetGoalScoreEnable(goal.ScoreCondition);
        }
        else
        {
            goalTip.SetGoalPieceEnable(goal.PieceTargetType, goal.PieceTargetNum);
        }
    }

    /// <summary>The counts left go with the board.</summary>
    protected override void SavePosition(bool finishExplosions = true)
    {
        base.SavePosition(finishExplosions);
        LocalData.AdventureTarget = goal.TargetText;
    }

    /// <summary>The banner is the level's intro; the board stays as the level laid it out.</summary>
    protected override void PlayIntro()
    {
        SoundManager.PlaySound("audio_game_start");
        ShowGoalTip();
    }

    /// <summary>While the banner plays, the buttons and pieces wait for it.</summary>
    protected override void ShowTouchBlocks()
    {
        base.ShowTouchBlocks();
        CanClick = !goalTip.IsPlaying;
    }

    /// <summary>The attempt goes back to its start board, ready for the next entry.</summary>
    protected override void SettleGame() => GameUitl.LoadAdventureByTemplate();

    /// <summary>The map opens over the scene; playing from it comes back to the saved attempt.</summary>
    protected override void Leave() => Views.ShowView<AdventureMapView>(view => view.Open());

    private void ShowGoalTip()
    {
        GameUitl.PutEvent("AdventureMode", "enter", $"{_vo!.Id}");
        goalTip.Play(_vo.Id, goals, () =>
        {
            if (goal.IsScore)
            {
                goals.HighlightScoreNeed();
            }

            CanClick = !IsGameOver;
        });
    }

    /// <summary>A new start board and new kinds to collect; every later attempt at the level starts from it.</summary>
    private void CreateStartBoard()
    {
        GameUitl.CleanAdventureData();
        goal.CreateTargetData(Stage.Random);
        var board = StartBoard.Generate(_vo!, goal, Stage.Random);
        LocalData.AdventureTarget = goal.TargetText;
        Saved.Board = board;
        LocalData.AdventureBoardTemplate =
            string.Join('*', board.Colors, board.Pieces, board.Bombs, board.Ice, goal.TargetText);
    }
}
