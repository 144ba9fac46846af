/*
 * Presents the result of a finished game and holds the player there until the score has counted
 * up. ShowSelf starts the entrance clip, the count and a one-second tick together; the end of the
 * count sets canClose, which the home, replay and event buttons all check. The same moment may
 * send the game's points flying into the week's event. The tick refreshes that event and settles a
 * day or week that ends while the panel is open.
 */
namespace Octile.Game;

/// <summary>The end of a classic game: its score, the best score, the week's event, and the way to the next game.</summary>
public sealed class GameOverView : DialogView
{
    private const float CountTime = 1;
    private const float FlyStart = 360;
    private const float FlyRise = 110;

    /// <summary>
    /// Where the week's event stands: in the panel's top left corner, beside the trophy, where it covers nothing of the
    /// panel nor of the game's header beneath the dimming.
    /// </summary>
    private static readonly Vector2 WeekEventPlace = new(-204, 0);

    private readonly Image trophy = new("core/trophy");
    private readonly Image crown = Kit.Icon(Art.Crown, 200);
    private readonly Node glory = new Node().With(Kit.Rays(380), Kit.Sparkles(380, 180));
    private readonly Label txtScore = Kit.Label("0", 100, 420).At(0, -18);
    private readonly Label txtBestAll = new("", Kit.GoldStyle(40)) { MaxWidth = 180 };
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private readonly WeekEventButton weekEvent;
    private readonly Node prizeSlot;
    private readonly Label txtFlyScore = new Label("", Kit.GoldStyle(44)).Hidden();
    private int curScore;
    /// <summary>
    /// The midnight at which EverySecond next settles the day.
    /// </summary>
    private DateTime dtTomorrow;
    private bool canClose;

    public GameOverView()
        : base(UIType.GameOverView, LanguageKey.GAME_OVER_TITLE)
    {
        var scoreTitle = Kit.Paragraph(LanguageKey.GAME_OVER_SCORE, 400, 44).At(0, 54);
        Body.Gap = 22;
        weekEvent = new WeekEventButton(OnClickWeekly, OnClickEverlasting, OnClickHalloween).At(WeekEventPlace);
        Body.Add(
            prizeSlot = Kit.Slot(400, 190, Kit.Glow(340).Faded(0.4f), glory, trophy, crown, weekEvent, txtFlyScore),
            Kit.Well(460, 170).With(scoreTitle, txtScore),
            Kit.Row(12, Kit.Icon(Art.Crown, 54), Kit.Text(LanguageKey.GAME_OVER_BEST, 32, 200), txtBestAll),
            Kit.Row(
                Kit.IconButton(Tone.Blue, Art.Home, OnCloseClick, side: 98),
                Kit.Button(Tone.Green, LanguageKey.GAME_OVER_AGAIN, OnBtnPlay, width: 342)));
        // Leaving goes through the home button or Escape, which both end in OnCloseClick and its
        // check of canClose.
        CloseButton.Active = false;
        Add(confetti);
        Animator.Add("settlement01", clip => Enter(clip, trophy)).Add("settlement02Newreord", EnterWithRecord);
    }

    /// <param name="scoreAll">The best score before this game.</param>
    public void ShowSelf(int curScore, int scoreAll)
    {
        // The old best is passed in because the saved one may already include this game. A tie is
        // no record: 900 against 900 shows the trophy, 901 the crown.
        var showBest = curScore > scoreAll;
        this.curScore = curScore;
        Active = true;
        (trophy.Active, crown.Active, glory.Active) = (!showBest, showBest, showBest);
        // Reads the saved best rather than scoreAll, so a new record appears here only if the
        // score was credited before this call.
        txtBestAll.Text = $"{LocalData.ClassicBestScore}";
        Animator.Play(showBest ? "settlement02Newreord" : "settlement01");
        SoundManager.PlaySound("audio_increase_score");
        // The product is taken in double because a float holds whole numbers exactly only up to
        // 16,777,216, and a larger score could end on a wrong figure. Halfway through, a score of
        // 901 reads 450.
        Sequence()
            .Value(0, 1, CountTime, share => txtScore.Text = $"{(int)(curScore * (double)share)}")
            .Then(OnCountEnd);
        UpdateRankEntry();
        LocalData.CheckNewDay();
        GameUitl.ShowHalloweenRewardAfterCheck();
        dtTomorrow = ServerTime.Today.AddDays(1);
        // The first tick runs at once, so that the event does not wait a second to be brought up
        // to date.
        EverySecond();
        Every(1, EverySecond);
    }

    public override void Escape() => OnCloseClick();

    protected override void OnCloseClick()
    {
        if (canClose)
        {
            GameSceneManager.LoadLevel(SceneName.Home);
        }
    }

    private void OnBtnPlay()
    {
        if (canClose)
        {
            SoundManager.PlayClick();
            Close();
            GameManager.instance?.ReplayGame(openDoor: true);
        }
    }

    /// <summary>The week's best is written to the leaderboard as soon as it is reached.</summary>
    private static void UpdateRankEntry()
    {
        var best = LocalData.ClassicBestScoreWeek;
        var cloud = FireBaseManager.Instance;
        if (best <= Globals.RANK_IN_GAME_FIRST_SUBMIT_SCORE)
        {
            return;
        }

        if (LocalData.RankID.Length == 0)
        {
            // The entry is created under the nickname, so one must exist before the next call
            // reads it.
            PlayerManager.Instance.GiveNameIfNone();

            cloud.FirstAddPlayerToServer(LocalData.NickName, best);
        }
        else if (cloud.myRankItem?.score < best)
        {
            // Reached only when the player's entry is known and lower; with no entry loaded the
            // comparison with null is false and nothing is written.
            cloud.SaveRankData(RankData.Own(best));
        }
    }

    private void OnCountEnd()
    {
        canClose = true;
        // WeeklyPoint already holds this game's points, so subtracting them gives the total before
        // it. If the last row asks for 10,000, a total of 10,200 after a game of 500 still flies,
        // as it stood at 9,700; a total of 10,600 does not.
        if (GameConfig.OPEN_WEEKLY && LocalData.WeeklyPoint - curScore < WeeklyPointCFG.Rows[^1].Condition)
        {
            FlyScore();
        }
        else if (GameConfig.OPEN_EVERLASTING && !GameUitl.IsEverlastingFinished())
        {
            FlyScore();
        }
    }

    /// <summary>The game's points rise from the right, over the trophy, and drop into the week's event.</summary>
    private void FlyScore()
    {
        // With no event on show there is nowhere to fly to.
        if (weekEvent.Shown is not { } target)
        {
            return;
        }

        // Measured in prizeSlot's space, because the flying label is its child.
        var end = prizeSlot.PositionOf(target) + new Vector2(0, 18);
        var start = end + new Vector2(FlyStart, 0);
        txtFlyScore.Text = $"+{curScore}";
        txtFlyScore.At(start).Faded(0).ScaleXY = Vector2.One;
        txtFlyScore.Active = true;
        // The stretch to 1.2 and back fills the same 0.4 seconds as the fade, and the flight
        // follows. For an end at (0, 0) the path runs from (360, 0) by way of (180, 110).
        txtFlyScore.Sequence()
            .FadeTo(1, 0.4f)
            .At(0).Value(1, 1.2f, 0.2f, stretch => txtFlyScore.ScaleXY = new(1, stretch))
            .Value(1.2f, 1, 0.2f, stretch => txtFlyScore.ScaleXY = new(1, stretch))
            .MoveAlong([start, new((start.X + end.X) / 2, end.Y + FlyRise), end], 0.3f, Ease.OutCubic)
            .Hide()
            .On(target).Pulse(1.2f, 0.1f);
    }

    /// <summary>Keeps the event's countdown going, and settles a day or a week that ends while the panel is open.</summary>
    private void EverySecond()
    {
        // A day that a rewarded ad on screen holds open ends at a later tick, once the ad has answered.
        if (ServerTime.Now >= dtTomorrow && !AdsManager.Instance.IsRewardInFlight)
        {
            // Moved on before settling, so that later ticks leave this day alone. Counting from
            // today rather than from the old value settles once even if several midnights have
            // passed.
            dtTomorrow = ServerTime.Today.AddDays(1);
            LocalData.CheckNewDay();
            GameUitl.ShowHalloweenRewardAfterCheck();
        }

        weekEvent.Refresh();
        GameUitl.CheckWeekSettlement();
    }

    private void OnClickWeekly() => OpenEvent<WeeklyView>();

    private void OnClickEverlasting() => OpenEvent<EverlastingTreasureView>();

    private void OnClickHalloween() => OpenEvent<HalloweenView>();

    private void OpenEvent<T>()
        where T : BaseView, new()
    {
        if (canClose)
        {
            SoundManager.PlayClick();
            UIManager.instance.ShowView<T>();
        }
    }

    /// <summary>
    /// Shared by both entrances, which differ in the prize that pops in. The start poses are set
    /// here, before the clip moves anything. The score swells at CountTime, just as the count
    /// started by ShowSelf reaches its end.
    /// </summary>
    private void Enter(Sequence clip, Node prize)
    {
        Panel.At(0, 220).Faded(0);
        prize.Scaled(0).Rotated(-25);
        clip.On(Panel).MoveYTo(0, 0.4f, Ease.OutBack).Join().FadeTo(1, 0.15f)
            .On(prize).At(0.25f).ScaleTo(1, 0.4f, Ease.OutBack).Join().RotateTo(0, 0.9f, Ease.OutElastic)
            .On(txtScore).At(CountTime).ScaleTo(1.15f, 0.1f).At(CountTime + 0.1f).ScaleTo(1, 0.15f);
    }

    private void EnterWithRecord(Sequence clip)
    {
        SoundManager.PlaySound("audio_new_record");
        Ribbon.Caption.Show(LanguageKey.GAME_NEW_BEST);
        // Takes on the gold style at the label's present size, so the layout of the well stays as
        // it is.
        txtScore.Style = Kit.GoldStyle(txtScore.Style.Size);
        Enter(clip, crown);
        // Enter leaves the clip at its end, so the confetti is given its own time, 0.3 seconds in,
        // while the crown is still growing.
        clip.At(0.3f).Then(() => confetti.Burst(70, new(0, 200)));
    }
}
