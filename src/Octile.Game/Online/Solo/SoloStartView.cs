/*
 * Leads a player from the lobby into a duel, or from an unfinished duel to its result. Open first
 * lets CheckWaitOrStart decide: a battle still on, or a held room not yet seen, shows the wait
 * panel, and any other room is given up. OnClickMatch joins a room and starts the search clock.
 * Each SoloPlayerUpdate message then brings OnSoloPlayerUpdate, which marks this lobby ready, and
 * once the battle is on takes the fee and runs StartBattle. While waiting, UpdateLostTime polls
 * DuelSettlement each second until the result can open.
 */
namespace Octile.Game;

/// <summary>
/// The duel's lobby: the player's level, the fee and the prize, the search for an opponent, the start once both
/// lobbies have seen each other, and the wait for an opponent who plays on after the player's own game has ended.
/// </summary>
public sealed partial class SoloStartView : ScreenView
{
    private const int MatchSeconds = 90;
    private const float ShuffleGap = 0.1f;
    private const int AvatarCount = 15;
    private const float ProvisionalSeconds = 156;
    private const float CurtainDelay = 1;
    private const float CurtainTime = 1.5f;

    private readonly SoloPlayerItem[] PlayerList = [new(150), new(150)];
    private readonly Node goStartPanel;
    private readonly Node goWaitPanel;
    private readonly Node goNoMatch;
    private readonly Node goBtnShop;
    private readonly Node goMatching;
    private readonly Label txtMatchTime = Kit.Label("", 30, maxWidth: 110);
    private readonly Label txtLostTime = Kit.Label("", 40, maxWidth: 160);
    private readonly LanguageStr txtWaiting =
        Kit.Text(LanguageKey.SOLO_WAITING, 34, 560).Set(text => text.MaxHeight = 96);
    private readonly Node waitClock;
    private readonly Spinner waitSpinner = new();
    private readonly Curtain aniReady = new();
    private readonly Image goMatchGold = Kit.Icon(Art.Coin, 46);
    private readonly Label txtMatchPrice = Kit.Label("", 34, maxWidth: 150);
    private readonly Label txtWinReward = Kit.Label("", 34, maxWidth: 150);
    /// <summary>
    /// These three empty nodes only carry repeating calls: the search countdown, the wait for the
    /// rival and the flickering faces. Being separate, each can be stopped with CancelCalls without
    /// touching the others.
    /// </summary>
    private readonly Node matchClock = new();
    private readonly Node lostClock = new();
    private readonly Node shuffle = new();
    /// <summary>
    /// False until Open has finished its celebration, and again while a request or a start is under
    /// way. It guards the find and shop buttons, but not the way out.
    /// </summary>
    private bool canClick;
    private bool isPlaying;
    /// <summary>
    /// True when the lobby opened on a room it still holds. OnSoloPlayerUpdate then starts no
    /// battle, so a duel already played is not paid for and entered again.
    /// </summary>
    private bool isLost;
    private int iRand;
    /// <summary>
    /// The seconds still to show; below 0 the search is over.
    /// </summary>
    private int matchCnt;
    /// <summary>
    /// Set once the way into the duel's scene has begun, and never reset here. From then on the
    /// lobby cannot be closed, pay again or give up the room.
    /// </summary>
    private bool isGoToGaming;

    /// <summary>The lobby opened on a held room that the store has not shown yet, and waits to see it.</summary>
    private bool awaitsRoom;
    /// <summary>
    /// The state of the line at the last check, so that CheckNetwork acts on a change and not on
    /// each tick.
    /// </summary>
    private bool _NetworkOK = true;

    public SoloStartView()
        : base(UIType.SoloStartView, "online/solo/arena")
    {
        PlayerList[0].At(-190, 250);
        PlayerList[1].At(190, 250);
        var vs = Kit.Icon("online/solo/vs", 170).At(0, 250).Breathing(1.08f);
        goNoMatch = Kit.Column(
            16,
            Kit.Row(24, PriceLine(LanguageKey.SOLO_FEE, goMatchGold, txtMatchPrice), PriceLine(LanguageKey.SOLO_PRIZE, Kit.Icon(Art.Coin, 46), txtWinReward)),
            Kit.Button(Tone.Green, LanguageKey.SOLO_FIND, OnClickMatch, width: 380));
        goMatching = Kit.Column(
            18,
            new Spinner(),
            Kit.Text(LanguageKey.SOLO_MATCHING, 30, 520),
            Kit.Pill(170, 50).With(Kit.Icon(Art.Clock, 56).At(-62, 2), txtMatchTime.At(14, 0))).Hidden();
        goBtnShop = Kit.IconButton(Tone.Yellow, Art.Plus, OnClickShop, side: 62).At(290, Kit.HeaderY - 84);
        goStartPanel = new Node().At(0, -210).With(Kit.Panel(620, 380), goNoMatch, goMatching);
        waitClock = Kit.Pill(220, 64).At(0, -80).With(Kit.Icon(Art.Clock, 66).At(-80, 2), txtLostTime.At(18, 0));
        goWaitPanel = new Node().At(0, -210).Hidden().With(
            Kit.Panel(620, 380),
            txtWaiting.At(0, 110),
            waitSpinner.At(0, 20),
            waitClock);
        Body.Add(vs, PlayerList[0], PlayerList[1], goStartPanel, goWaitPanel, matchClock, lostClock, shuffle);
        Body.Add(CupFlightNodes());
        Header.Add(new Ribbon(LanguageKey.SOLO_TITLE, Tone.Orange, 360).At(0, Kit.HeaderY), goBtnShop);
        Add(aniReady);
        this.OnMessage(EventType.SoloPlayerUpdate, OnSoloPlayerUpdate);
        this.OnMessage(EventType.SoloTrophyUpdate, OnSoloTrophyUpdate);
        WhenDestroyed(OnDestroyed);
    }

    private static FireBaseManager Store => FireBaseManager.Instance;

    private static bool IsBattleOn => DuelSettlement.IsBattleOn;

    /// <summary>A room is held that the store has not shown since the start: it is not given up unseen.</summary>
    private static bool IsUnread => FireBaseManager.HasSoloRoom && Store.SoloRoomData is null;

    public override void Open()
    {
        base.Open();
        // Has to be set before CheckWaitOrStart, which reads it.
        isPlaying = IsBattleOn;
        if (CheckWaitOrStart())
        {
            return;
        }

        PlayerList[0].SetData(0);
        PlayerList[1].SetData(1);
        UpdateMatching(false);
        isLost = FireBaseManager.HasSoloRoom;
        if (LocalData.SoloLevel > GameUitl.LastSoloLevel)
        {
            // The own item was filled above while LastSoloLevel still held the old level. Reaching
            // level 6 therefore shows 0 cups first, and FlyCup's later SetData turns them into 10.
            GameUitl.LastSoloLevel = LocalData.SoloLevel;
            if (LocalData.SoloLevel >= SoloPlayerItem.CupLevel)
            {
                // The buttons stay dead for the whole flight; the callback revives them, so this
                // path must not fall through to the end of the method.
                FlyCup(10, () => canClick = true);
                return;
            }

            UIManager.instance.ShowView<SoloTrophyView>();
        }

        canClick = true;
    }

    public override void Escape() => OnClickClose();

    protected override void OnCloseClick() => OnClickClose();

    private static Node PriceLine(string key, Image coin, Label amount) => Kit.Well(270, 120).With(
        Kit.Text(key, 28, 240).At(0, 30),
        coin.At(-50, -22),
        amount.At(30, -22));

    /// <summary>True when the lobby has handed over to the result.</summary>
    private bool CheckWaitOrStart()
    {
        // False is also returned while waiting: Open then goes on to fill both players, and only a
        // result already open stops it.
        if (isPlaying || IsUnread)
        {
            // True only for a room not yet seen; a battle known to be on needs no second look.
            awaitsRoom = !isPlaying;
            goWaitPanel.Active = true;
            goStartPanel.Active = false;
            if (DuelSettlement.Poll())
            {
                OpenResult();
                return true;
            }

            UpdateLostTime();
            lostClock.Every(1, UpdateLostTime);
            return false;
        }

        goStartPanel.Active = true;
        GiveUpRoom();
        return false;
    }

    private void OnClickMatch()
    {
        SoundManager.PlayClick();
        if (!canClick)
        {
            return;
        }

        if (!GameUitl.IsSoloOpen())
        {
            RoomLobby.LeaveEnded(this);
            return;
        }

        // The first duel is against the guide: it asks for neither a connection nor gold. The
        // search starts before the guide is requested, because OnGuideMatched stops its clocks,
        // and clocks started afterwards would run on.
        if (LocalData.SoloLevel == 0)
        {
            canClick = false;
            StartCheckNetOverTime();
            Store.JoinSoloGuide(OnGuideMatched);
            return;
        }

        if (!Cloud.IsReachable)
        {
            Cloud.ShowConnectionError();
            return;
        }

        canClick = false;
        if (FireBaseManager.HasSoloRoom)
        {
            return;
        }

        // Only a player past the free duels needs the gold, and exactly the fee is enough. Nothing
        // is taken yet; Pay does that when the battle starts.
        if (LocalData.SoloStatus >= 3 && LocalData.Gold < GameUitl.GetSoloFee())
        {
            ShopView.OpenShop();
            canClick = true;
            GameUitl.PutEvent("Solo", "event_6", "Match_No_Gold");
            return;
        }

        GameUitl.PutEvent("Solo", "event_10", "Match");
        Store.JoinSolo(OnJoinEnd);
        StartCheckNetOverTime();
    }

    private void OnClickShop()
    {
        if (canClick)
        {
            ShopView.OpenShop();
        }
    }

    private void OnClickClose()
    {
        if (isGoToGaming)
        {
            return;
        }

        canClick = false;
        SoundManager.PlayClick();
        RoomLobby.Leave(this);
    }

    /// <summary>
    /// The button is released whether or not the join worked; a failed search ends through the
    /// clock.
    /// </summary>
    private void OnJoinEnd(bool ok) => canClick = true;

    private void OnCancelEnd(bool ok)
    {
        canClick = true;
        UpdateMatching(false);
        PlayerList[0].SetData(0);
        PlayerList[1].SetData(1);
    }

    /// <summary>
    /// The price and the find button show only with no room held and no join under way. The
    /// connecting flag covers the time between the click and the room, when HasSoloRoom is still
    /// false.
    /// </summary>
    private void UpdateMatching(bool connecting)
    {
        var idle = !connecting && !FireBaseManager.HasSoloRoom;
        goBtnShop.Active = goNoMatch.Active = idle;
        goMatching.Active = !idle && !isPlaying;
        goMatchGold.Active = LocalData.SoloLevel >= 1;
        var fee = GameUitl.GetSoloFee();
        txtMatchPrice.Text = LocalData.SoloLevel == 0 ? LanguageManager.GetText(LanguageKey.GAME_FREE) : $"{fee}";
        txtWinReward.Text = $"{GameUitl.GetSoloAnnouncedPrize()}";
    }

    /// <summary>The search: 90 seconds, shown each second, while faces flicker in the opponent's place.</summary>
    private void StartCheckNetOverTime()
    {
        UpdateMatching(true);
        matchCnt = MatchSeconds;
        UpdateMatchTime();
        matchClock.Every(1, UpdateMatchTime);
        RefreshOppAvator();
        shuffle.Every(ShuffleGap, RefreshOppAvator);
    }

    /// <summary>
    /// The first call comes at once and shows 90, and each tick shows one less. The tick that shows
    /// 0 leaves -1 behind, and the next one ends the search.
    /// </summary>
    private void UpdateMatchTime()
    {
        if (matchCnt < 0)
        {
            txtMatchTime.Text = "--:--";
            matchClock.CancelCalls();
            OverMatchTime();
            return;
        }

        CheckNetwork();
        // CheckNetwork may just have ended the search and set the count to -1, which must not be
        // shown as a time.
        if (matchClock.IsDestroyed || matchCnt < 0)
        {
            return;
        }

        txtMatchTime.Text = GameUitl.GetTimeStrBySecond(matchCnt);
        matchCnt--;
    }

    private void CheckNetwork()
    {
        // The guide's duel at level 0 does without the network, so a lost line does not end it.
        if (LocalData.SoloLevel < 1 || Cloud.IsReachable == _NetworkOK)
        {
            return;
        }

        _NetworkOK = !_NetworkOK;
        if (!_NetworkOK)
        {
            matchCnt = -1;
            matchClock.CancelCalls();
            OverMatchTime();
        }
    }

    /// <summary>
    /// Draws from 1 to 15 until the face differs from the last one, so that each call visibly
    /// changes it. iRand starts at 0, which lets the first draw be any face.
    /// </summary>
    private void RefreshOppAvator()
    {
        var random = Stage.EffectRandom;
        var next = iRand;
        while (next == iRand)
        {
            next = random.Next(1, AvatarCount + 1);
        }

        iRand = next;
        PlayerList[1].ShowSearching(iRand);
    }

    private void StopShuffle()
    {
        shuffle.CancelCalls();
        PlayerList[1].HideAvatar();
    }

    /// <summary>
    /// Ends a search that ran out or lost its line. The room is given up before UpdateMatching and
    /// SetData, since both read whether one is held; OnCancelEnd refreshes them once more when the
    /// store answers.
    /// </summary>
    private void OverMatchTime()
    {
        canClick = true;
        StopShuffle();
        Store.CancelSolo(OnCancelEnd);
        Store.CleanSoloData();
        UpdateMatching(false);
        PlayerList[0].SetData(0);
        PlayerList[1].SetData(1);
        UIManager.instance.ShowTip(LanguageManager.GetText(Cloud.IsReachable ? LanguageKey.No_Match_1v1 : LanguageKey.Connection_Error));
        GameUitl.PutEvent("Solo", "event_4", "Match_Time_Out");
    }

    private void OnSoloPlayerUpdate()
    {
        isPlaying = IsBattleOn;
        // The first sight of the room settles what the lobby opened on: a battle goes on being
        // waited for, anything else is given up.
        if (awaitsRoom && !IsUnread)
        {
            awaitsRoom = false;
            if (!isPlaying)
            {
                GiveUpUnplayedRoom();
            }
        }

        // Reports that this lobby has seen both players. The battle counts as on only when both
        // records say so, so each side waits for the other's report.
        if (FireBaseManager.HasSoloRoom && Store.SoloRoomData is { IsPaired: true })
        {
            Store.SetSoloPlayerReady(1);
        }

        if (isPlaying && !isLost)
        {
            matchClock.CancelCalls();
            StopShuffle();
            UpdateMatching(false);
            if (isGoToGaming)
            {
                return;
            }

            // Set before the payment, because further updates may arrive while the curtain falls
            // and must not take the fee twice.
            isGoToGaming = true;
            Pay();
            LocalData.SoloEndTime = ServerTime.Now.AddSeconds(ProvisionalSeconds);
            StartBattle();
        }

        PlayerList[0].SetData(0);
        PlayerList[1].SetData(1);
    }

    /// <summary>
    /// Duels are free while SoloStatus is below 3, each adding one: from 0 it goes to 1, 2 and 3,
    /// and from then on the fee is taken.
    /// </summary>
    private static void Pay()
    {
        if (LocalData.SoloStatus >= 3)
        {
            LocalData.AddGold(-GameUitl.GetSoloFee());
            EventSystem.SendMessage(EventType.GoldChange);
        }
        else
        {
            LocalData.SoloStatus++;
        }
    }

    /// <summary>
    /// The guide's duel skips Pay and sets SoloStatus to 3 directly, so it costs nothing itself,
    /// but the duels after it ask for the fee.
    /// </summary>
    private void OnGuideMatched()
    {
        matchClock.CancelCalls();
        StopShuffle();
        if (isGoToGaming)
        {
            return;
        }

        (isGoToGaming, isPlaying) = (true, true);
        LocalData.SoloID = FireBaseManager.SoloGuideId;
        LocalData.SoloStatus = 3;
        UpdateMatching(false);
        PlayerList[0].SetData(0);
        PlayerList[1].SetData(1);
        StartBattle();
    }

    /// <summary>
    /// The curtain falls over the lobby, and the duel's scene opens behind it. The duel's score starts at nothing
    /// now, as its fee is taken, so that a game stopped before its scene begins ends the duel with none, and never
    /// with the score of the duel before.
    /// </summary>
    private void StartBattle()
    {
        LocalData.SoloScore = 0;
        canClick = false;
        // The scene loads 2.5 seconds after the call. The game type is set just before, so that it
        // is in place when the scene opens.
        this.Sequence()
            .Wait(CurtainDelay)
            .Then(() =>
            {
                goStartPanel.Active = false;
                aniReady.Animator.Play("OcclusionBegins");
            })
            .Wait(CurtainTime)
            .Then(() =>
            {
                GameUitl.PutEvent("Solo", "event_2", "Start");
                GameConfig.mGameType = GameType.Solo;
                GameSceneManager.LoadAtOnce(SceneName.SoloGame);
            });
    }

    private void UpdateLostTime()
    {
        // Past the end, the wait is for the duel's verdict.
        if (DuelSettlement.Poll())
        {
            lostClock.CancelCalls();
            OpenResult();
            return;
        }

        // Says what is true: the rival plays on, the line is down, the rival is late, or the result is on its way.
        var playing = Cloud.IsReachable && !IsUnread && DuelSettlement.IsRivalPlaying;
        // The order matters: a cut line hides all else, and a room not yet seen says nothing about
        // the rival, so it falls through to the last text.
        txtWaiting.Show(!Cloud.IsReachable ? LanguageKey.SOLO_WAIT_OFFLINE
            : playing ? LanguageKey.SOLO_WAITING
            : !IsUnread && DuelSettlement.IsRivalLate ? LanguageKey.SOLO_WAIT_RIVAL : LanguageKey.SOLO_DECIDING);
        waitClock.Active = playing;

        // Without the clock, what is said sits in the middle of the panel.
        txtWaiting.At(0, playing ? 110 : 60);
        waitSpinner.At(0, playing ? 20 : -40);
        txtLostTime.Text = GameUitl.GetTimeStr(DuelSettlement.RivalEnd - ServerTime.Now);
    }

    /// <summary>The held room, now seen, holds no duel: it is given up, as on opening, and one can be found.</summary>
    private void GiveUpUnplayedRoom()
    {
        // Lifts the block on starting a battle; with it left on, a rival found later in this same
        // lobby would never lead to a duel.
        isLost = false;
        lostClock.CancelCalls();
        (goWaitPanel.Active, goStartPanel.Active) = (false, true);
        GiveUpRoom();
        UpdateMatching(false);
    }

    private void OpenResult()
    {
        lostClock.CancelCalls();
        UIManager.instance.ShowView<SoloResultView>();
        Close();
    }

    private void GiveUpRoom()
    {
        if (FireBaseManager.HasSoloRoom)
        {
            // The own record is marked as away while the room is still held; only then is the room
            // cancelled and the local data cleared.
            Store.SetSoloPlayerReady(0);
            Store.CancelSolo(null);
            Store.CleanSoloData();
        }
    }

    private void OnDestroyed()
    {
        // Closing the lobby in mid-search frees the room. It is kept for a battle that is on, for
        // a duel whose scene is about to load, and for a room not yet seen, which may still hold a
        // duel.
        if (!IsBattleOn && !isGoToGaming && !IsUnread)
        {
            GiveUpRoom();
        }
    }
}
