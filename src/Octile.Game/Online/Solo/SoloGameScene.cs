namespace Octile.Game;

/// <summary>
/// A timed duel on the shared board: both players play their own board for 151 seconds, and the higher score
/// wins. The opponent's score comes through the room, or in the guided first duel from a made-up rival.
/// </summary>
public sealed class SoloGameScene : OnlineGameScene
{
    public const int BattleSeconds = 151;

    private const float IntroPause = 0.25f;
    private const float CountdownTime = 3.5f;
    private const float TimeOverTime = 1.5f;
    private const float WinBannerTime = 1.2f;
    private const int LastSeconds = 10;
    private const int PopupLeastSeconds = 15;
    private const float GuideShare = 0.9f;
    /// <summary>Seconds after the time-over banner that the scene waits for the final scores before the lobby does.</summary>
    private const float FinalPatience = 4;

    private readonly SoloPlayerItem[] playerList = [new(72, withCups: false), new(72, withCups: false)];
    private readonly TugBar slider = new(250);
    private readonly Node clockPanel;
    private readonly Label txtTime = Kit.Label("", 30, maxWidth: 100).At(14, 0);
    private readonly VersusIntro aniVS;
    private readonly SoloPlayerItem introRival = new(150);
    private readonly ReadyCountdown aniStart321 = new ReadyCountdown().At(0, -150);
    private readonly Node goTimeOver;
    private readonly Node goComplete;
    private readonly Node battleClock = new();
    private SoloNetErrorView? soloNetErrorView;
    private Sequence? scoreTweener;
    private bool listensToRoom = true;

    public SoloGameScene()
        : base(GameType.Solo, new SavedGame())
    {
        playerList[0].At(-285, 478);
        playerList[1].At(150, 478);
        clockPanel = new Node().At(110, Header.Y).With(Kit.Pill(150, 50), Kit.Icon(Art.Clock, 54).At(-56, 2), txtTime);
        Hud.Add(slider.At(-68, 490), clockPanel);
        aniVS = new VersusIntro(new SoloPlayerItem(150).Set(item => item.SetData(0)), introRival);
        goTimeOver = Banner(LanguageKey.SOLO_TIME_UP, Tone.Orange);
        goComplete = Banner(LanguageKey.SOLO_WIN, Tone.Green);
        Foreground.Add(goTimeOver, goComplete, aniVS, aniStart321, battleClock);
        Hud.Add(playerList);
        this.OnMessage(EventType.SoloPlayerUpdate, OnOppPlyerUpdate);
        this.OnMessage(EventType.SoloStopGame, StopSolo);
    }

    public override bool RevivesWithSingles => false;

    /// <summary>A battle is never resumed, so the record keeps nothing of it.</summary>
    protected override bool IsRunning => false;

    private static bool IsTimeUp => DuelSettlement.IsTimeUp;

    private static SoloRoomData? Room => FireBaseManager.Instance.SoloRoomData;

    public override int GetCurScore() => LocalData.SoloScore;

    public override void UpdateScore(int score)
    {
        scoreTweener?.Kill();
        var total = LocalData.SoloScore = LocalData.Sum(LocalData.SoloScore, score);
        var from = playerList[0].ShownScore ?? 0;
        scoreTweener = playerList[0].Sequence()
            .Value(from, total, 0.3f, shown => playerList[0].ShowScore((int)shown))
            .Then(() => UpdateSlider(withAni: true));
        if (LocalData.SoloLevel == 0)
        {
            AnswerAsGuide(total);
        }
        else
        {
            // The room holds the running score, which is what the two players compare.
            FireBaseManager.Instance.SaveSoloPlayer(total, isOver: false);
        }
    }

    public override void ShowReviveView(int score)
    {
        GameUitl.PutEvent("Solo", "event_14", "Revive_Pop");
        base.ShowReviveView(score);
    }

    public override void Revive()
    {
        base.Revive();
        GameUitl.PutEvent("Solo", "event_3", "Revive");
    }

    /// <summary>
    /// The result once the duel is decided and its verdict has come; otherwise the lobby, which waits for the
    /// opponent, or for the verdict.
    /// </summary>
    public override void ShowGameOverView()
    {
        var decided = IsTimeUp
            || (Room is { IsPaired: true } room && (LocalData.SoloLevel == 0 || room.Opponent!.IsFinal));
        if (decided)
        {
            Run(ResultOrLobby());
        }
        else
        {
            Views.ShowView<SoloStartView>();
        }

        GameUitl.PutEvent("Solo", "event_7", GameUitl.GetScoreStrInSolo(LocalData.SoloScore));
        GameUitl.PutEvent("Solo", "event_9", ResultAtTime());
    }

    public override void SaveGameInfo() { }

    public override void OnRotationPaid() => GameUitl.PutEvent("Solo", "event_12", "use_rotate");

    protected override void OnRefreshed() => GameUitl.PutEvent("Solo", "event_13", "Switch");

    protected override void LoadGame()
    {
        LocalData.SoloScore = 0;
        playerList[0].SetData(0);
        playerList[0].ShowScore(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        introRival.SetData(1);
        OnOppPlyerUpdate();
        clockPanel.Active = false;
        Run(VersusThenClock());
    }

    protected override void SettleGame()
    {
        LocalData.CheckActive();
        LocalData.WeeklyPoint = LocalData.Sum(LocalData.WeeklyPoint, LocalData.SoloScore);
        Hits = 0;
    }

    protected override void AfterCloseDoor()
    {
        if (IsTimeUp || !IsGameOver)
        {
            return;
        }

        StopSolo();
        DuelSettlement.EndOwnGame();
        base.AfterCloseDoor();
    }

    protected override void Leave() => Views.ShowView<QuitView>();

    protected override void Suspend() { }

    protected override void OnNetworkChanged(bool reachable)
    {
        if (LocalData.SoloLevel == 0)
        {
            return;
        }

        if (!reachable && (LocalData.SoloEndTime - ServerTime.Now).TotalSeconds > PopupLeastSeconds)
        {
            soloNetErrorView = Views.ShowView<SoloNetErrorView>();
        }
        else if (reachable && soloNetErrorView is { Active: true })
        {
            soloNetErrorView.Close();
            soloNetErrorView = null;
        }
    }

    private static Node Banner(string key, Tone tone) => new Node().Hidden().With(
        Kit.Glow(560, tone.Top).Faded(0.7f),
        new Ribbon(key, tone, 440));

    private IEnumerable<Wait> VersusThenClock()
    {
        yield return Wait.Frame;
        aniVS.Animator.Play("Occlusion_end");
        yield return Wait.Seconds(IntroPause);
        aniStart321.Play();
        yield return Wait.Seconds(CountdownTime);
        aniVS.Active = aniStart321.Active = false;
        StartTimeDown();
    }

    private void StartTimeDown()
    {
        WatchesNetwork = true;
        LocalData.SoloEndTime = ServerTime.Now.AddSeconds(BattleSeconds);
        FireBaseManager.Instance.SaveSoloEndAt(LocalData.SoloEndTime);
        clockPanel.Active = true;
        UpdateTime();
        battleClock.Every(1, UpdateTime);
        if (!NetworkOK && soloNetErrorView is not { Active: true })
        {
            OnNetworkChanged(reachable: false);
        }
    }

    private void UpdateTime()
    {
        if (IsTimeUp)
        {
            txtTime.Text = "00:00";
            var popupOpen = soloNetErrorView is { Active: true };
            StopSolo();
            CloseOtherView();
            if (NetworkOK || !popupOpen)
            {
                SettleWhenDue();
                Run(TimeUp());
            }
            else
            {
                // The duel is kept: the lobby waits for the line, and the verdict, however long they take.
                Views.ShowView<SoloStartView>();
                soloNetErrorView?.Close();
            }

            return;
        }

        var left = LocalData.SoloEndTime - ServerTime.Now;
        txtTime.Text = GameUitl.GetTimeStr(left);
        soloNetErrorView?.ShowTime(txtTime.Text);
        if (left.TotalSeconds <= LastSeconds)
        {
            clockPanel.Sequence().ScaleTo(1.2f, 0.2f).ScaleTo(1, 0.2f);
        }
    }

    /// <summary>Ends the duel for this player: no more moves, no more news from the room.</summary>
    private void StopSolo()
    {
        StopPlay();
        WatchesNetwork = listensToRoom = false;
        battleClock.CancelCalls();
    }

    private void CloseOtherView()
    {
        Views.RemoveUI(Views.GetUI(UIType.ShopView));
        Views.RemoveUI(Views.GetUI(UIType.ReviveView));
        GuideManager.FinishGuide();
    }

    private IEnumerable<Wait> TimeUp()
    {
        GameUitl.PutEvent("Solo", "event_9", ResultAtTime());
        yield return Wait.Frame;
        goTimeOver.Active = true;
        goTimeOver.PopIn();

        // The duel is settled the moment its verdict is known, while the banner shows or after it; should that be
        // slow, the lobby waits for it.
        for (var waited = 0f; waited < TimeOverTime + FinalPatience; waited += Stage.DeltaTime)
        {
            SettleWhenDue();
            if (waited >= TimeOverTime && !FireBaseManager.HasSoloRoom)
            {
                break;
            }

            goTimeOver.Active = waited < TimeOverTime;
            yield return Wait.Frame;
        }

        goTimeOver.Active = false;
        if (FireBaseManager.HasSoloRoom)
        {
            Views.ShowView<SoloStartView>();
            yield break;
        }

        if (FireBaseManager.Instance.SoloSettled is { Won: true })
        {
            SoundManager.PlaySound("AdventureResultWin");
            goComplete.Active = true;
            goComplete.PopIn();
            yield return Wait.Seconds(WinBannerTime);
        }

        if (AdsManager.Instance.IsInterstitialLoaded())
        {
            AdsManager.Instance.ShowInterstitial(OpenResult);
        }
        else
        {
            OpenResult();
        }
    }

    /// <summary>Tells the room this game's end once it has come, and settles the duel by its verdict.</summary>
    /// <returns>Whether the duel is settled, or was never held.</returns>
    private static bool SettleWhenDue()
    {
        DuelSettlement.Poll();
        DuelSettlement.Settle();
        return !FireBaseManager.HasSoloRoom;
    }

    /// <summary>The result as soon as the duel's verdict comes; if it is slow, the lobby, which waits on.</summary>
    private IEnumerable<Wait> ResultOrLobby()
    {
        for (var waited = 0f; waited < FinalPatience && !SettleWhenDue(); waited += Stage.DeltaTime)
        {
            yield return Wait.Frame;
        }

        if (FireBaseManager.HasSoloRoom)
        {
            Views.ShowView<SoloStartView>();
        }
        else
        {
            OpenResult();
        }
    }

    private void OpenResult()
    {
        CloseOtherView();
        Views.ShowView<SoloResultView>();
    }

    private void AnswerAsGuide(int total)
    {
        var answer = (int)Math.Floor(total * GuideShare);
        var delay = Stage.Random.Between(0.5f, 1.5f);
        DelayCall.Delay(delay, () =>
        {
            if (FireBaseManager.Instance.SoloRoomData?.Opponent is { } rival)
            {
                rival.Score = answer;
                EventSystem.SendMessage(EventType.SoloPlayerUpdate);
            }
        });
    }

    private void OnOppPlyerUpdate()
    {
        if (!listensToRoom || Room is not { IsPaired: true } room)
        {
            return;
        }

        if (playerList[1].ShownScore != room.Opponent!.Score)
        {
            playerList[1].SetData(1);
            UpdateSlider(withAni: true);
        }
    }

    private void UpdateSlider(bool withAni)
    {
        if (Room is { IsPaired: true } room)
        {
            slider.Show(LocalData.SoloScore, room.Opponent!.Score, withAni);
        }
    }

    /// <summary>How far into the duel it ended, for the analytics.</summary>
    private static string ResultAtTime() => (int)(LocalData.SoloEndTime - ServerTime.Now).TotalSeconds switch
    {
        > 90 => "0-59",
        > 30 => "60-119",
        >= 1 => "120-149",
        _ => "150",
    };
}
