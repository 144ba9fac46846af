/*
 * Presents the outcome that DuelSettlement leaves in the store's SoloSettled. Open takes that
 * outcome, fills both sides and, for a prize, runs PayOut, which plays the coins, the winner's
 * pulse and the flying amount in turn. The view itself adds no gold; it only shows the prize and
 * sends GoldChange. Both buttons wait for _canClose, which is set at once without a prize and at
 * the end of PayOut with one.
 */
namespace Octile.Game;

/// <summary>
/// The end of a duel. A win raises the level and pays the prize for it, with coins that fly from the loser to the
/// winner; a loss keeps the level.
/// </summary>
public sealed class SoloResultView : DialogView
{
    private const int CoinsFlown = 8;
    private const int CoinSounds = 9;
    private const float CoinSoundGap = 0.09f;

    private readonly SoloPlayerItem[] playerList = [new(130), new(130)];
    private readonly Node winPanel;
    private readonly Node lostPanel;
    private readonly Image goBigTrophy = Kit.Icon("online/solo/trophy5", 104).At(0, 82).Hidden();
    private readonly Node goWin1 = Kit.Rays(420, Kit.WarmLight).Faded(0.7f).At(-150, 10).Hidden();
    private readonly Node goWin2 = Kit.Glow(300, Tone.Grey.Top).Faded(0.5f).At(-150, 10).Hidden();
    private readonly Node aniPlayer1;
    private readonly Label txtFlyGold = new Label("", Kit.Style(50, Tone.Yellow));
    /// <summary>
    /// Guards both buttons, so that neither leaves the dialog while the coins are flying. Escape
    /// does not ask it.
    /// </summary>
    private bool _canClose;

    public SoloResultView()
        : base(UIType.SoloResultView, LanguageKey.SOLO_TITLE, width: 620)
    {
        CloseButton.Active = false;
        // The own side sits in a node of its own, so the pulse scales that wrapper and leaves the
        // item's own scale alone.
        aniPlayer1 = new Node().At(-150, 10).With(playerList[0]);
        playerList[1].At(150, 10);
        txtFlyGold.Hidden().At(-150, 100);
        winPanel = Kit.Title(LanguageKey.SOLO_WIN, size: 60);
        lostPanel = Kit.Title(LanguageKey.SOLO_LOSE, size: 60);
        goWin1.Set(rays => rays.Sequence().RotateBy(360, 12).Loop());
        // The first clip swings back and forth without end, so PayOut has to play the second one
        // to bring the scale back to 1.
        aniPlayer1.Animator
            .Add("touxianggaoliang", clip => clip.ScaleTo(1.15f, 0.2f, Ease.OutBack).Loop(LoopMode.Yoyo))
            .Add("touxianggaoliang_end", clip => clip.ScaleTo(1, 0.15f));
        Body.Add(
            Kit.Slot(560, 80, winPanel, lostPanel),
            Kit.Slot(580, 260, goWin1, goWin2, goBigTrophy, Kit.Icon("online/solo/vs", 116).At(0, -24), aniPlayer1, playerList[1], txtFlyGold),
            Kit.Row(
                Kit.Button(Tone.Blue, LanguageKey.WORD_HOME, OnClickBack, width: 250),
                Kit.Button(Tone.Green, LanguageKey.GAME_CONTINUE, OnClickContinue, width: 250)));
    }

    public override void Open()
    {
        base.Open();
        var store = FireBaseManager.Instance;
        // Whatever opens the result has waited for the verdict; a duel that is still without one is not judged here.
        DuelSettlement.Settle();
        // Without a settled outcome the dialog shows a loss with no prize, against the opponent in
        // the room or, failing that, the rival the store remembers.
        var (win, prize, rival) = store.SoloSettled ?? new(false, 0, store.SoloRoomData?.Opponent ?? store.SoloRival);
        // The outcome is used up here, so that opening the dialog again cannot pay it out on
        // screen a second time.
        store.SoloSettled = null;
        GameUitl.PutEvent("Solo", "event_8", GameUitl.GetScoreStrInSolo(LocalData.SoloScore));
        (winPanel.Active, lostPanel.Active, goWin1.Active, goWin2.Active) = (win, !win, win, !win);
        goBigTrophy.Active = LocalData.SoloLevel >= SoloPlayerItem.CupLevel;
        playerList[0].SetData(0);
        playerList[1].ShowRival(rival);
        // This comes after both sides are filled, since the own side and the fallback rival are
        // read from the store.
        if (!FireBaseManager.HasSoloRoom)
        {
            store.CleanSoloData();
        }

        if (prize > 0)
        {
            SoundManager.PlaySound("audio_new_record");
            Run(PayOut(prize));
        }
        else
        {
            _canClose = true;
        }
    }

    public override void Escape() => GameSceneManager.LoadLevel(SceneName.Home);

    /// <summary>
    /// Runs as a coroutine, each yield handing back control for the time given. The waits add up to
    /// about 2.5 seconds: 1 before the coins, 0.7 for their flight, and 9 sounds at 0.09.
    /// </summary>
    private IEnumerable<Wait> PayOut(int prize)
    {
        // One frame passes before anything moves; the coins' path is later taken from the world
        // positions of the two faces.
        yield return Wait.Frame;
        goBigTrophy.Active = LocalData.SoloLevel >= SoloPlayerItem.CupLevel;
        yield return Wait.Seconds(1);
        var coins = GameSession.Current.ActiveScene!.Coins;
        coins.PlayByPath(Item.Gold, playerList[1].Avatar.WorldPosition, playerList[0].Avatar.WorldPosition, CoinsFlown);
        yield return Wait.Seconds(0.7f);
        aniPlayer1.Animator.Play("touxianggaoliang");
        for (var i = 0; i < CoinSounds; i++)
        {
            SoundManager.PlaySound("audio_get_coins");
            yield return Wait.Seconds(CoinSoundGap);
        }

        aniPlayer1.Animator.Play("touxianggaoliang_end");
        // Sent only after the coin sounds, so that listeners refresh the gold as the amount flies
        // up.
        EventSystem.SendMessage(EventType.GoldChange);
        FlyReward(prize);
        yield return Wait.Frame;
        _canClose = true;
    }

    private void FlyReward(int n)
    {
        // Any earlier run is stopped first, and place, scale and fading are all reset, because the
        // sequence below leaves the label moved, faded and hidden.
        txtFlyGold.KillTweens();
        txtFlyGold.Text = $"+{n}";
        txtFlyGold.At(-150, 100).Scaled(0).Faded(1).Active = true;
        txtFlyGold.Sequence()
            .ScaleTo(1, 0.1f)
            .MoveYTo(160, 1).Join().Wait(0.5f).FadeTo(0, 0.5f)
            .Hide();
    }

    private void OnClickContinue()
    {
        if (_canClose)
        {
            SoundManager.PlayClick();
            // Cleared at once, so a second click before the dialog has closed cannot open the
            // lobby twice.
            _canClose = false;
            UIManager.instance.ShowView<SoloStartView>();
            Close();
        }
    }

    private void OnClickBack()
    {
        if (_canClose)
        {
            SoundManager.PlayClick();
            GameSceneManager.LoadLevel(SceneName.Home);
        }
    }
}
