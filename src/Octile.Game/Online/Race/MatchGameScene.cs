namespace Octile.Game;

/// <summary>
/// The star race on the shared board: cleared lines turn into stars, and the first to 150 wins. The stars carry
/// over from round to round; a lost round only starts the next one.
/// </summary>
public sealed class MatchGameScene : OnlineGameScene
{
    private const int PointsPerStar = 10;
    private const int AllClearStars = 30;
    private const float AllClearStarsDelay = 0.45f;
    private const float RowGap = 108;
    private const float RoomPatience = 5;

    private readonly MatchPlayerItem[] playerList;
    private readonly StarFlights stars;
    private readonly MatchComplete completeView = new();
    private readonly GoalBanner goalTip = new();
    private readonly Node goAniTarget;
    private Sequence? starTweener;
    private NetErrorView? netErrorView;
    private int curScore;

    // The record holds a drop's stars from the drop on; the counter shows them as their flight lands.
    private int starsInFlight;
    private int lineStarsToFly;
    private int allClearStarsToFly;

    public MatchGameScene()
        : base(GameType.Match5Man, new MatchSave())
    {
        playerList = [.. Enumerable.Range(0, MatchRoomData.RoomSize)
            .Select(row => new MatchPlayerItem(row, withCraft: false).At(-276 + (row * RowGap), 456))];
        goAniTarget = new Node().At(116, Header.Y).With(
            Kit.Pill(124, 48),
            Kit.Icon(Art.Star, 44).At(-36, 2),
            new Label($"{Globals.MATCH_TARGET_SCORE}", Kit.Style(30, Tone.Yellow)).At(16, 0));
        stars = new StarFlights(playerList[0], OnStarsLanded).At(BoardCentre);
        Hud.Add(playerList);
        Hud.Add(goAniTarget);
        Foreground.Add(stars, goalTip, completeView);
        this.OnMessage(EventType.MatchPlayerUpdate, OnMatchPlyerUpdate);
        this.OnMessage(EventType.MyStarChange, UpdateStar);
    }

    private static bool HasWon => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE;

    private int LandedStars => Math.Max(LocalData.MatchScore - starsInFlight, 0);

    public override int GetCurScore() => curScore;

    public override void UpdateScore(int score) => curScore = LocalData.Sum(curScore, score);

    /// <summary>
    /// A clearing drop's stars, the empty board's included, are the player's as the drop lands, so that nothing
    /// that ends the game during their flight loses them; none are earned once the race is won.
    /// </summary>
    public override void EarnFromClear(DropScore score)
    {
        lineStarsToFly = EarnStars(score.ClearPoints / PointsPerStar);
        if (score.AllClear)
        {
            allClearStarsToFly += EarnStars(AllClearStars);
        }
    }

    public override void ShowScoreEffect(int lineCount, int score, Vector2 pos, int color)
    {
        if (lineStarsToFly > 0)
        {
            stars.Fly(lineStarsToFly, pos, waits: Hits > 0);
            lineStarsToFly = 0;
        }
    }

    public override void ShowAllClear()
    {
        base.ShowAllClear();
        var num = allClearStarsToFly;
        allClearStarsToFly = 0;
        if (num > 0)
        {
            After(AllClearStarsDelay, () => stars.Fly(num, Vector2.Zero, waits: true));
        }
    }

    public override void Revive()
    {
        base.Revive();
        GameUitl.PutEvent("Match5_Revive");
    }

    public override void ShowGameOverView() => Views.ShowView<MatchResultView>();

    public override void OnRotationPaid() => GameUitl.PutEvent("Match5", "event_7", "Rotate");

    protected override void OnRefreshed() => GameUitl.PutEvent("Match5", "event_8", "Switch");

    protected override void LoadGame()
    {
        if (FireBaseManager.Instance.MatchRoomData is null)
        {
            // After a restart nothing watches the room yet.
            FireBaseManager.Instance.AddMatchListener();
        }

        // The race is entered: the fee of its start has bought what it was paid for.
        LocalData.MatchFeeHeld = 0;
        curScore = Saved.Score;
        OnMatchPlyerUpdate();
        playerList[0].ShowStars(LandedStars);
    }

    /// <summary>A race won just before the game was closed is paid as soon as the scene opens again.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        if (HasWon && FireBaseManager.Instance.HasMatch)
        {
            StopPlay();
            Run(PayWhenPlaced());
        }
    }

    /// <summary>The place is read from the room, which may take a moment to answer.</summary>
    private IEnumerable<Wait> PayWhenPlaced()
    {
        var waited = 0f;
        while (FireBaseManager.Instance.MatchRoomData is null && waited < RoomPatience)
        {
            waited += Stage.DeltaTime;
            yield return Wait.Frame;
        }

        // A finish that the closing game never got to the room is sent again; the result waits for it.
        FireBaseManager.Instance.FinishMatch();
        ShowGameOverView();
    }

    protected override void PlayIntro()
    {
        base.PlayIntro();
        if (LocalData.MatchScore == 0)
        {
            goalTip.Play(goAniTarget, () => { });
        }
    }

    /// <summary>A lost round counts as a classic game; the stars and the race stay.</summary>
    protected override void SettleGame()
    {
        LocalData.CheckActive();
        ClassicRecords.CreditRaceRound(curScore);
        GameUitl.CleanMatchData();
        LocalData.RoundClassic++;
    }

    protected override void Leave() => Views.ShowView<MatchStartView>();

    protected override void OnNetworkChanged(bool reachable)
    {
        if (!reachable)
        {
            netErrorView = Views.ShowView<NetErrorView>();
        }
        else if (netErrorView is { Active: true })
        {
            netErrorView.Close();
            netErrorView = null;
        }
    }

    private int EarnStars(int num)
    {
        if (HasWon || num <= 0)
        {
            return 0;
        }

        LocalData.MatchScore = LocalData.Sum(LocalData.MatchScore, num);
        starsInFlight += num;
        FireBaseManager.Instance.SaveMatchPlayer(num);
        return num;
    }

    /// <summary>The flight that brings the counter to the goal ends the race on the screen.</summary>
    private void OnStarsLanded(int num)
    {
        var before = LandedStars;
        starsInFlight -= num;
        EventSystem.SendMessage(EventType.MyStarChange);
        if (before < Globals.MATCH_TARGET_SCORE && LandedStars >= Globals.MATCH_TARGET_SCORE)
        {
            StopPlay();
            completeView.Show();
        }
    }

    private void OnMatchPlyerUpdate()
    {
        if (FireBaseManager.Instance.MatchRoomData is null)
        {
            return;
        }

        foreach (var (row, item) in playerList.Index())
        {
            item.SetData(row, 0);
        }

        playerList[0].ShowStars(starTweener?.IsRunning == true ? playerList[0].ShownStars : LandedStars);
    }

    private void UpdateStar()
    {
        starTweener?.Kill();
        var (from, to) = (playerList[0].ShownStars, LandedStars);
        starTweener = playerList[0].Sequence()
            .Value(from, to, 0.3f, shown => playerList[0].ShowStars((int)shown));
    }
}
