namespace Octile.Game;

/// <summary>
/// The end of a round or of the race. A lost round shows the room and leads to the next round; a finished race
/// shows the place, opens its chest and pays it.
/// </summary>
public sealed class MatchResultView : DialogView
{
    private const float InProgressLock = 1.5f;
    private const float CompleteLock = 2;

    private readonly Node gameOverPanel;
    private readonly Node completePanel;
    private readonly MatchPlayerItem[] playerList;
    private readonly RankBadge csMatchRank = new RankBadge(90).At(96, -20);
    private readonly Portrait imgAvatar = new Portrait(130).At(-40, 0);
    private readonly ChangeSprite csBox = new("online/race/chest1", "online/race/chest2", "online/race/chest3");
    private readonly Image boxGlow = Kit.Rays(360, Kit.WarmLight).Faded(0);
    private bool _canClose;

    public MatchResultView()
        : base(UIType.MatchResultView, LanguageKey.MATCH_TITLE, width: 640)
    {
        CloseButton.Active = false;
        playerList = [.. Enumerable.Range(0, MatchRoomData.RoomSize)
            .Select(row => new MatchPlayerItem(row, withCraft: false).At((row - 2) * 112, 12))];
        gameOverPanel = Kit.Column(
            Kit.Paragraph(LanguageKey.MATCH_IN_PROGRESS, 560),
            Kit.Well(590, 200).With(playerList),
            Kit.Row(
                Kit.Button(Tone.Blue, LanguageKey.MATCH_TITLE, OnClickBack, width: 270),
                Kit.Button(Tone.Green, LanguageKey.GAME_CONTINUE, OnClickContinue, width: 270)));
        csBox.Fit(170);
        completePanel = Kit.Column(
            Kit.Title(LanguageKey.MATCH_COMPLETE, size: 52),
            Kit.Slot(560, 170, Kit.Glow(260, Kit.WarmLight).At(-40, 0).Faded(0.6f), imgAvatar, csMatchRank),
            Kit.Slot(560, 190, boxGlow, csBox),
            Kit.Row(
                Kit.Button(Tone.Blue, LanguageKey.MATCH_TITLE, OnClickBack, width: 270),
                Kit.Button(Tone.Green, LanguageKey.WORD_OK, OnClickOK, width: 270)));
        Body.Add(gameOverPanel, completePanel);
        csBox.Animator.Add("Chest_open", clip => clip
            .Shake(0.5f, 8)
            .ScaleTo(1.25f, 0.15f, Ease.OutBack).Join().On(boxGlow).FadeTo(1, 0.15f)
            .On(csBox).ScaleTo(1, 0.2f)
            .Join().On(boxGlow).RotateBy(90, 3));
    }

    private static bool IsComplete => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE;

    public override void Open()
    {
        base.Open();
        var complete = IsComplete;
        gameOverPanel.Active = !complete;
        completePanel.Active = complete;
        if (complete)
        {
            OpenComplete();
        }
        else
        {
            if (FireBaseManager.Instance.MatchRoomData is not null)
            {
                foreach (var (row, item) in playerList.Index())
                {
                    item.SetData(row, 0);
                }
            }

            After(InProgressLock, () => _canClose = true);
        }
    }

    public override void Escape() => GameSceneManager.LoadLevel(SceneName.Home);

    /// <summary>
    /// The place is paid once the room shows the own finish, which may come after the banner when the store is slow,
    /// or only long after the chest has opened: the result shows and pays no place that the room does not show. Paying
    /// and forgetting the race are one step, so that closing the game at any moment neither loses the prize nor pays
    /// it twice: until then the race stays won and unpaid, and the home screen, the lobby or the race's scene pays it
    /// wherever the player goes next.
    /// </summary>
    private void OpenComplete()
    {
        GameUitl.PutEvent("Match5", "event_4", "Complete");
        imgAvatar.ShowPlayer();
        ShowPlace(RaceSettlement.Place);
        After(InProgressLock, () => csBox.Animator.Play("Chest_open"));

        // The buttons only lead to the lobby or home, which settle a race that is still waiting for its place.
        After(CompleteLock, () => _canClose = true);
        Run(PayWhenPlaced());
    }

    private IEnumerable<Wait> PayWhenPlaced()
    {
        var waited = 0f;
        foreach (var wait in RaceSettlement.UntilPlaced(this))
        {
            yield return wait;
            waited += Stage.DeltaTime;
        }

        // Left for home on the way: the popup would go with this scene, so the home screen pays and shows it.
        if (GameSceneManager.IsLeaving)
        {
            yield break;
        }

        var place = RaceSettlement.Place;
        if (RaceSettlement.PayWon() is not { } items)
        {
            yield break;
        }

        ShowPlace(place);

        // The chest has its time before the prize shows.
        if (waited < CompleteLock)
        {
            yield return Wait.Seconds(CompleteLock - waited);
        }

        RewardView.Show(items);
    }

    private void ShowPlace(int place)
    {
        csMatchRank.Active = place is >= 0 and < MatchRoomData.RoomSize;
        csMatchRank.Show(place);
        csBox.ChangeImageToIndex(Math.Clamp(place, 0, 2), isNativesize: false);
    }

    private void OnClickContinue()
    {
        if (!_canClose)
        {
            return;
        }

        SoundManager.PlayClick();
        _canClose = false;
        if (!GameUitl.IsMatch5ManOpen())
        {
            RoomLobby.LeaveEnded(this);
            return;
        }

        Close();
        GameManager.instance?.ReplayGame(true);
        GameUitl.PutEvent("Match5", "event_10", "Retry");
    }

    private void OnClickOK()
    {
        if (_canClose)
        {
            SoundManager.PlayClick();
            GameSceneManager.LoadLevel(SceneName.Home);
        }
    }

    private void OnClickBack()
    {
        if (_canClose)
        {
            SoundManager.PlayClick();
            UIManager.instance.ShowView<MatchStartView>();
            Close();
        }
    }
}
