namespace Octile.Game;

// How a game ends: no space left, one offer to go on, and the way to the mode's result.
public abstract partial class GameManager
{
    private const float NoSpaceBannerTime = 1.5f;
    private const int SingleCell = 0;

    /// <summary>Play has stopped, for lack of space or because the mode says so. A revive lets it go on.</summary>
    public bool IsGameOver { get; protected set; }

    /// <summary>The game is over for good, and has been settled.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>An interstitial has been shown on the way from this game to what follows it.</summary>
    private bool hadInterstitial;

    /// <summary>What waits for that interstitial to close; null while none is on screen.</summary>
    private Action? waitingForInterstitial;

    /// <summary>A revive brings three single cells; otherwise an ordinary deal.</summary>
    public virtual bool RevivesWithSingles => true;

    /// <summary>How long the no-space banner must wait for something else on the screen.</summary>
    protected virtual float BannerDelay => 0;

    /// <summary>From the end of a game to its interstitial or result.</summary>
    protected virtual float CloseDoorTime => DoorTime;

    /// <summary>Opens the mode's result.</summary>
    public abstract void ShowGameOverView();

    public virtual void ShowReviveView(int score) =>
        Views.ShowView<ReviveView>(view => view.ShowSelf(score));

    /// <summary>Play goes on, and the offer is spent; the record has both with what was paid for them.</summary>
    public virtual void Revive()
    {
        SoundManager.PlaySound("audio_game_revive");
        Tray.Clear();
        IsGameOver = false;
        Saved.ReviveShowed = true;
        if (RevivesWithSingles)
        {
            foreach (var block in BlockList.Take(PieceDealer.Triple))
            {
                block.CreateNext(true, SingleCell);
            }

            CheckMoves();
        }
        else
        {
            CreateNextBlocks(true);
        }

        GameConfig.iBlockRound = 0;
        RecordMove();
    }

    /// <summary>Ends the game for good. A second call does nothing.</summary>
    public void RealOver()
    {
        if (HasEnded)
        {
            return;
        }

        IsGameOver = HasEnded = true;
        CloseDoor();
        SettleGame();
        gameTimers.After(CloseDoorTime, AfterCloseDoor);
    }

    /// <summary>The game is about to be ended or replaced: a pending banner or offer must not come any more.</summary>
    public void CloseDoor() => CancelGameTimers();

    /// <summary>Credits the ended game and drops its save. Runs once for each game.</summary>
    protected abstract void SettleGame();

    /// <summary>
    /// The one place that puts an interstitial between a game and what follows it, its result or the next game. Of
    /// the steps that lead on from one game, only the first that finds an ad ready shows it; a step taken while that
    /// ad is up waits for its close, and one taken after it goes on at once.
    /// </summary>
    /// <param name="isDue">False when this step shows no ad of its own, as a replay early in a game.</param>
    /// <param name="next">Runs at once without an ad.</param>
    /// <param name="afterAd">How <paramref name="next"/> is run once the ad has closed.</param>
    public void GoOnThroughInterstitial(bool isDue, Action next, Action<Action> afterAd)
    {
        var ads = AdsManager.Instance;
        if (waitingForInterstitial is not null)
        {
            waitingForInterstitial += () => afterAd(next);
        }
        else if (isDue && !hadInterstitial && ads.IsInterstitialLoaded())
        {
            hadInterstitial = true;
            waitingForInterstitial = () => afterAd(next);
            ads.ShowInterstitial(() => Pending.Run(ref waitingForInterstitial));
        }
        else
        {
            next();
            if (isDue)
            {
                ads.RequestInterstitial();
            }
        }
    }

    /// <summary>Leads to the result, by way of an interstitial when one is ready.</summary>
    protected virtual void AfterCloseDoor() =>
        GoOnThroughInterstitial(isDue: true, ShowGameOverView, result => gameTimers.After(0, result));

    /// <summary>Stops play at once, with no offer and no result, as when a battle's time is up.</summary>
    protected void StopPlay()
    {
        (IsGameOver, CanClick) = (true, false);
        CancelGameTimers();
    }

    private void RunOutOfSpace()
    {
        IsGameOver = true;
        gameTimers.Run(GameOver());
    }

    private IEnumerable<Wait> GameOver()
    {
        yield return Wait.Seconds(DoorTime);
        yield return Wait.Seconds(BannerDelay);
        SoundManager.PlaySound("audio_game_over");
        noSpaceBanner.Show();
        yield return Wait.Seconds(NoSpaceBannerTime);
        CheckShowRevive();
    }

    /// <summary>
    /// The offer is spent only once it is answered: a program that ends while the offer waits comes back to the
    /// stuck game and offers it again.
    /// </summary>
    private void CheckShowRevive()
    {
        Views.CloseView(UIType.SettingView);
        noSpaceBanner.Active = false;
        if (Saved.ReviveShowed)
        {
            RealOver();
        }
        else
        {
            ShowReviveView(GetCurScore());
        }
    }

    private void CancelGameTimers()
    {
        gameTimers.CancelCalls();
        gameTimers.StopRoutines();
        noSpaceBanner.Active = false;
        GuideManager.FinishGuide();
    }
}
