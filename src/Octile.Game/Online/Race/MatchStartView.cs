/*
 * Runs the waiting room from joining to the start of the race. The store holds the match and its
 * last snapshot; isPlaying and FirstPlayerNum are taken from it in Open and on MatchPlayerUpdate,
 * and UpdateMatching draws the panels from that state. The four main buttons share OnClickMatch,
 * which joins, cancels, plays or opens the shop accordingly. Store requests run between
 * StartCheckNetOverTime and EndWait, with canClick false meanwhile. A room that fills under watch
 * goes to StartRace, while one already full at the first update waits for the play button.
 */
namespace Octile.Game;

/// <summary>
/// The race's lobby: five crafts on the track, the button that joins a room or leaves it, and the countdown that
/// starts the race once the room has filled before the player's eyes.
/// </summary>
public sealed class MatchStartView : ScreenView
{
    /// <summary>
    /// Joining only checks that the player has this much; StartRace takes it once the room is full.
    /// </summary>
    public const int Fee = 100;

    private const float TrackY = 40;
    private const float RowsY = -262;
    private const float LaneGap = 132;
    private const float CountdownDelay = 1.5f;
    private const float BoxTipTime = 3;
    private const float Watchdog = 30;

    private readonly Countdown txtTime = new(() => Globals.MATCH_END_DATE, width: 260, height: 48);
    private readonly Node goMatchingPanel;
    private readonly Label txtWaiting = Kit.Label("", 26, maxWidth: 90);
    private readonly Node goBtn;
    private readonly GlossyButton btnFree;
    private readonly GlossyButton btnFee;
    private readonly GlossyButton btnPlay;
    private readonly GlossyButton btnCancel;
    private readonly MatchPlayerItem[] ItemList;
    private readonly RaceTrack aniTrack = new RaceTrack().At(0, TrackY);
    private readonly ReadyCountdown aniReady = new();
    private readonly Node goBoxTip = new ChestTip().At(0, 140).Hidden();
    private readonly Spinner goBtnLoading = new Spinner().At(0, -476).Hidden();
    private readonly float yScoreTarget;
    /// <summary>
    /// Whether the room was full when last looked at, in Open or on an update; it does not mean
    /// that a race is running.
    /// </summary>
    private bool isPlaying;
    /// <summary>
    /// Players in the room when this lobby first saw it, or -1 until the first update of a match
    /// that was there on opening. A start needs it below RoomSize: a room first seen with 3 starts
    /// by itself at 5, one first seen with 5 does not.
    /// </summary>
    private int FirstPlayerNum = -1;
    private bool canClick;
    /// <summary>
    /// Set once in StartRace and not cleared again, so further updates cannot take a second fee or
    /// restart the countdown.
    /// </summary>
    private bool isGoToGaming;
    private TimedCall? overTime;

    public MatchStartView()
        : base(UIType.MatchStartView, "online/race/space")
    {
        ItemList = [.. Enumerable.Range(0, MatchRoomData.RoomSize)
            .Select(row => new MatchPlayerItem(row, withCraft: true).At((row - 2) * LaneGap, RowsY))];
        // Brings the finish line from the track's space into that of the rows: 320 + 40 + 262 =
        // 622, less the craft's base and a margin of 40.
        yScoreTarget = aniTrack.FinishY + TrackY - RowsY - MatchPlayerItem.CraftBase - 40;
        goMatchingPanel = new Node().At(0, -392).With(
            Kit.Pill(420, 46),
            Kit.Text(LanguageKey.MATCH_WAITING, 24, 300).At(-40, 0),
            txtWaiting.At(164, 0));
        btnFree = Kit.Button(Tone.Green, LanguageKey.GAME_FREE, OnClickMatch, width: 320);
        btnFee = Kit.PriceButton(Fee, OnClickMatch, width: 320);
        btnPlay = Kit.Button(Tone.Green, LanguageKey.Play_UI, OnClickMatch, width: 320);
        btnCancel = Kit.Button(Tone.Red, LanguageKey.Tex_ID_CANCEL, OnClickMatch, width: 320);
        goBtn = new Node().At(0, -476).With(btnFree, btnFee, btnPlay, btnCancel);
        Body.Add(aniTrack, Kit.Sparkles(640, 900, rate: 2).At(0, TrackY));
        Body.Add(ItemList);
        Body.Add(goMatchingPanel, goBtn, goBtnLoading, goBoxTip, aniReady);
        Header.Add(
            new Ribbon(LanguageKey.MATCH_TITLE, Tone.Purple, 380).At(0, Kit.HeaderY),
            txtTime.At(-40, Kit.HeaderY - 84),
            Kit.Pressable(Kit.Icon("online/race/chest1", 84), OnClickBoxTip).At(284, Kit.HeaderY - 84),
            Kit.IconButton(Tone.Yellow, Art.Plus, OnClickShop, side: 62).At(200, Kit.HeaderY - 84));
        this.OnMessage(EventType.MatchPlayerUpdate, OnMatchJoinPlyer);
        WhenDestroyed(OnDestroyed);
    }

    private static FireBaseManager Store => FireBaseManager.Instance;

    /// <summary>
    /// Also false while no snapshot has been read.
    /// </summary>
    private static bool IsFull => Store.MatchRoomData is { IsFull: true };

    public override void Open()
    {
        base.Open();
        // Must come before UpdateMatching, which chooses between the play and cancel buttons by
        // it.
        isPlaying = IsFull;
        FillRows();
        UpdateMatching();
        if (!Store.HasMatch)
        {
            FirstPlayerNum = 0;
            ShowBoxTip();
            After(BoxTipTime, HideBoxTip);
        }
        else
        {
            // FirstPlayerNum stays -1 here, so that the first update records how full the room
            // already was.
            Store.AddMatchListener();
        }

        canClick = true;
        if (RaceSettlement.IsDue)
        {
            // When something is paid, the settlement sends MatchPlayerUpdate, and OnMatchJoinPlyer
            // then redraws this lobby.
            RaceSettlement.Settle(this);
        }
    }

    public override void Escape() => OnClickClose();

    protected override void OnCloseClick() => OnClickClose();

    private void OnClickMatch()
    {
        if (!canClick)
        {
            return;
        }

        // Checked before canClick drops, so that a lost connection leaves the buttons usable.
        if (!Cloud.IsReachable)
        {
            Cloud.ShowConnectionError();
            return;
        }

        canClick = false;
        SoundManager.PlayClick();
        if (Store.HasMatch && isPlaying)
        {
            PlayOrLeave();
        }
        else if (Store.HasMatch)
        {
            Store.CancelMatch(OnCancelEnd);
            // Join and cancel keep canClick false until EndWait, called by the answer or by the
            // watchdog.
            StartCheckNetOverTime();
        }
        else if (LocalData.MatchGuide < 2 || LocalData.Gold >= Fee)
        {
            GameUitl.PutEvent("Match5", "event_2", "Match");
            Store.JoinMatch5Man(OnJoinEnd);
            StartCheckNetOverTime();
            HomeScene.instance?.UpdateMatch5ManStatus(true);
        }
        else
        {
            ShopView.OpenShop();
            // No request was sent, so no EndWait would give the buttons back.
            canClick = true;
        }
    }

    private void PlayOrLeave()
    {
        if (GameUitl.IsMatch5ManOpen())
        {
            GameSceneManager.LoadGame(GameType.Match5Man);
            return;
        }

        // Comes before leaving, because a held fee is only given back while the store still has
        // the match.
        RaceSettlement.GiveBackFeeAndShow();
        RoomLobby.LeaveEnded(this);
    }

    private void OnClickClose()
    {
        // Also keeps the back button and Escape from leaving during a request or the countdown.
        if (canClick)
        {
            canClick = false;
            SoundManager.PlayClick();
            RoomLobby.Leave(this);
        }
    }

    private void OnClickShop()
    {
        if (canClick)
        {
            ShopView.OpenShop();
        }
    }

    private void OnClickBoxTip()
    {
        if (goBoxTip.Active)
        {
            HideBoxTip();
        }
        else
        {
            ShowBoxTip();
        }
    }

    private void ShowBoxTip() => goBoxTip.Set(tip => tip.Active = true).PopIn();

    private void HideBoxTip() => goBoxTip.Active = false;

    /// <summary>Busy until the cloud answers, or for at most half a minute.</summary>
    private void StartCheckNetOverTime()
    {
        overTime?.Kill();
        goBtnLoading.Active = true;
        goBtn.Active = false;
        overTime = After(Watchdog, OverTime);
    }

    /// <summary>
    /// The result is not read: whether the join worked shows in Store.HasMatch, which
    /// UpdateMatching looks at.
    /// </summary>
    private void OnJoinEnd(bool result)
    {
        EndWait();
        UpdateMatching();
    }

    private void OnCancelEnd(bool result) => EndWait();

    private void OverTime()
    {
        EndWait();
        // The request may have taken effect although its answer never came, so the store decides:
        // a match it holds is listened to, otherwise the lobby is drawn as idle.
        if (Store.HasMatch)
        {
            Store.AddMatchListener();
        }
        else
        {
            UpdateMatching();
            FillRows();
        }
    }

    private void EndWait()
    {
        // Once the start is under way, a late answer or the watchdog may not hand the lobby back to the player.
        canClick = !isGoToGaming;

        // Only the watchdog: the chest tip still hides when its time is up.
        overTime?.Kill();
        overTime = null;
        goBtnLoading.Active = false;
        goBtn.Active = !isGoToGaming;
    }

    /// <summary>
    /// Exactly one of the four buttons ends up active, by whether there is a match, whether its
    /// room is full, and whether free starts are left.
    /// </summary>
    private void UpdateMatching()
    {
        var inRace = Store.HasMatch;
        var count = Store.MatchRoomData?.PlayerList.Count ?? 0;
        goMatchingPanel.Active = inRace && !isPlaying;
        // Capped because a snapshot can list more players than the room takes: 6 still reads 5/5.
        txtWaiting.Text = $"{Math.Min(count, MatchRoomData.RoomSize)}/{MatchRoomData.RoomSize}";
        btnFree.Active = !inRace && LocalData.MatchGuide <= 1;
        btnFee.Active = !inRace && LocalData.MatchGuide > 1;
        btnPlay.Active = inRace && isPlaying;
        btnCancel.Active = inRace && !isPlaying;
        aniTrack.Rush(inRace);
    }

    private void OnMatchJoinPlyer()
    {
        if (Store.HasMatch)
        {
            if (FirstPlayerNum == -1)
            {
                FirstPlayerNum = Store.MatchRoomData?.PlayerList.Count ?? 0;
            }

            isPlaying = IsFull;
        }
        else
        {
            // Left, or settled and forgotten: the next room is watched from its start.
            (isPlaying, FirstPlayerNum) = (false, 0);
        }

        UpdateMatching();
        if (Store.HasMatch && isPlaying && FirstPlayerNum < MatchRoomData.RoomSize && !isGoToGaming)
        {
            StartRace();
        }

        FillRows();
    }

    /// <summary>The room has filled while the player watched: the fee, then the countdown, then the race.</summary>
    private void StartRace()
    {
        isGoToGaming = true;
        if (LocalData.MatchGuide > 1)
        {
            // Held until the race opens: should the race close before the player gets there, it is given back.
            LocalData.AddGold(-Fee);
            LocalData.MatchFeeHeld = Fee;
            EventSystem.SendMessage(EventType.GoldChange);
        }

        // Raised only after the fee check above, which makes the first two starts free: at 0 and 1
        // nothing is taken, at 2 the start costs 100.
        LocalData.MatchGuide++;
        (goBtn.Active, BackButton.Active, canClick) = (false, false, false);
        this.Sequence()
            .Wait(CountdownDelay)
            .Then(aniReady.Play)
            .Wait(ReadyCountdown.Length)
            .Then(() =>
            {
                GameUitl.PutEvent("Match5", "event_3", "Start");
                GameSceneManager.LoadGame(GameType.Match5Man);
            });
    }

    private void FillRows()
    {
        foreach (var (row, item) in ItemList.Index())
        {
            item.SetData(row, yScoreTarget);
        }
    }

    private void OnDestroyed()
    {
        // A room that has not filled is given up with the lobby; a full one is kept, so that its
        // race can still be played.
        if (!IsFull)
        {
            Store.CancelMatch(null);
        }
    }
}
