/*
 * Presents the outcome of one adventure level. The constructor builds the widgets for both kinds
 * of goal, and ShowSelf then switches on the set that fits the goal, fills it in and starts
 * corShow for the animated part. Leaving goes through Home, the back key or Play, and all three do
 * nothing until _canClose is set. LocalData.CurAdventureLevel decides what can be played next,
 * while playedLevel keeps the level this result is about; after a win the two differ.
 */
namespace Octile.Game;

/// <summary>
/// The end of an attempt: won or lost, the level's goal, the chest of its group of five, and the way on. The win and
/// its chest are in the record already; the result only shows them.
/// </summary>
public sealed partial class AdventureGameOverView : DialogView
{
    private readonly LanguageStr txtScoreTitle = Kit.Text(LanguageKey.ADVENTURE_SCORE, 28, 380).At(0, 52);
    private readonly Label txtScoreCur = Kit.Label("0", 76, 300).At(0, -6);
    private readonly ProgressBar sliderScore = new ProgressBar(340, 34).At(0, -66);
    private readonly Image goTargetScoreSuc = Kit.Icon(Art.GreenTick, 64).At(190, -6);
    private readonly Node goTargetScoreFail = Kit.Icon("core/sad_block", 64).At(190, -6);
    private readonly Node goTargetSocre;
    private readonly LanguageStr txtPieceTitle = Kit.Text("", 28, 380).At(0, 52);
    private readonly Stack goPieces = Kit.Row(24).At(0, -20);
    private readonly Node goTargetPiece;
    private readonly StarChest tranLevelBox;
    private readonly TipBubble tranBoxTip;
    private readonly Stack RewardItems = Kit.Row(12);
    private readonly GlossyButton tranBtnPlay;
    private readonly LanguageStr txtBtnPlay = Kit.Caption(LanguageKey.Next_Level_UI);
    private readonly GlossyButton tranBtnClose;
    private readonly LanguageStr goCompleteTip = Kit.Paragraph(LanguageKey.ADVENTURE_SEASON_DONE, 460, 80);
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private List<ItemData> paidChest = [];
    private int playedLevel;
    private int _curScore;
    private int _scoreNeed;
    private bool _canClose;
    private bool isShown;
    private Sequence? _scoreTweener;

    public AdventureGameOverView()
        : base(UIType.AdventureGameOverView, LanguageKey.ADVENTURE_WIN, width: 600)
    {
        goTargetSocre = Kit.Well(480, 190)
            .With(txtScoreTitle, txtScoreCur, sliderScore, goTargetScoreSuc, goTargetScoreFail);
        // One hidden counter for each kind a goal can ask for, so ShowSelf only has to switch them
        // on or off and can index the goal's lists without running out of counters.
        pieceList = [.. Enumerable.Range(0, AdventureGoal.MostKinds).Select(_ => new PieceNum(64).Hidden())];
        goPieces.Add(pieceList);
        goTargetPiece = Kit.Well(480, 190).With(txtPieceTitle, goPieces);
        tranLevelBox = new StarChest(OnClickBox).At(0, 20);
        tranBoxTip = new TipBubble(RewardItems.At(0, TipLift)).Hidden();
        tranBoxTip.SortingOrder = 2;
        tranBtnPlay = new GlossyButton(Tone.Green, 342, Kit.ButtonHeight, OnBtnPlay)
            .Fill(txtBtnPlay, Art.Play)
            .Named("play");
        tranBtnClose = Kit.IconButton(Tone.Blue, Art.Home, OnClickClose, side: 98).Named("home");
        Body.Gap = 18;
        Body.Add(
            Kit.Slot(480, 190, goTargetSocre, goTargetPiece),
            Kit.Slot(480, 230, Kit.Text(LanguageKey.ADVENTURE_CHEST, 24, 440).At(0, 100), tranLevelBox, tranBoxTip),
            Kit.Slot(480, 110, Kit.Row(tranBtnClose, tranBtnPlay), goCompleteTip));
        // The dialog's own close button is switched off, which leaves the ways out that check
        // _canClose.
        CloseButton.Active = false;
        Add(confetti);
        Listen(Stage.Input.AnyPress, OnAnyPress);
    }

    public IReadOnlyList<PieceNum> pieceList { get; }

    /// <summary>The Play, Home and back keys answer.</summary>
    public bool CanClose => _canClose;

    /// <summary>Fills the result of the level that was just played.</summary>
    /// <param name="level">The level played, which a win has already moved past.</param>
    /// <param name="isSuc">The level was won.</param>
    /// <param name="curScore">The score to show; for a score goal it never passes the target.</param>
    public void ShowSelf(int level, bool isSuc, int curScore, AdventureGoal goal)
    {
        // A second call while the result is up is ignored, so the sound, the event and the
        // animation do not start twice.
        if (isShown)
        {
            return;
        }

        isShown = Active = true;
        (playedLevel, _curScore) = (level, curScore);
        SetBoxTipReward(level);
        goTargetSocre.Active = goal.IsScore;
        goTargetPiece.Active = !goal.IsScore;
        if (goal.IsScore)
        {
            _scoreNeed = goal.ScoreCondition;
            (goTargetScoreSuc.Active, goTargetScoreFail.Active) = (isSuc, !isSuc);
            // ScoreCondition is 0 when the level's text is not a number; the floor of 1 keeps the
            // bar's range from being empty.
            sliderScore.Show(0, Math.Max(_scoreNeed, 1));
            txtScoreCur.Text = "0";
        }
        else
        {
            // A collecting goal has no score to count up, so the buttons answer at once. The score
            // branch leaves _canClose as it is.
            _canClose = true;
            foreach (var (i, counter) in pieceList.Index())
            {
                // Counters beyond the goal's kinds are hidden: with two kinds, only indexes 0 and
                // 1 stay on.
                counter.Active = i < goal.PieceTargetType.Count;
                if (counter.Active)
                {
                    counter.SetData(goal.PieceTargetType[i], goal.PieceTargetNum[i], withFinishState: true);
                }
            }
        }

        // Lights the stars of the group's earlier levels and leaves out the one just played: level
        // 7 gives 1, level 5 gives 4 and level 6 starts a new group with 0.
        tranLevelBox.ShowLit((level - 1) % StarChest.GroupSize);
        tranLevelBox.Animator.Play("StarChest_normal");
        Ribbon.Caption.Show(isSuc ? LanguageKey.ADVENTURE_WIN : LanguageKey.ADVENTURE_FAIL);
        txtPieceTitle.Show(isSuc ? LanguageKey.Collection_UI : LanguageKey.Target_UI);
        if (isSuc)
        {
            SoundManager.PlaySound("AdventureResultWin");
            // Empty unless the level is a multiple of five whose record has rewards, so level 10
            // can fill it and level 9 cannot.
            paidChest = StarChest.RewardsOf(level);
        }
        else
        {
            GameUitl.PutEvent("AdventureMode", "failed", $"{level}");
        }

        tranBtnPlay.Icon!.Show(isSuc ? Art.Play : "adventure/retry");
        txtBtnPlay.Show(isSuc ? LanguageKey.Next_Level_UI : LanguageKey.WORD_RETRY);
        // A win has already raised the current level, so after the last one it exceeds the table's
        // count. The tip then takes the place of the Play button.
        var playable = LocalData.CurAdventureLevel <= AdventureCFG.items.Count;
        tranBtnPlay.Active = playable;
        goCompleteTip.Active = !playable;
        // Started last, once the goal, the chest and the buttons are set for this result.
        Run(corShow(goal.IsScore, isSuc));
    }

    public override void Escape()
    {
        if (_canClose)
        {
            GameSceneManager.LoadLevel(SceneName.Home);
        }
    }

    private void OnClickClose()
    {
        if (_canClose)
        {
            // Reports the current level, which after a win is the one that comes next, not the one
            // shown. Escape leaves for the same scene without this event.
            GameUitl.PutEvent("AdventureMode", "quit", $"{LocalData.CurAdventureLevel}");
            GameSceneManager.LoadLevel(SceneName.Home);
        }
    }

    private void OnBtnPlay()
    {
        // The level count is checked here as well as in ShowSelf, so no replay starts past the end
        // of the table.
        if (_canClose && LocalData.CurAdventureLevel <= AdventureCFG.items.Count)
        {
            SoundManager.PlayClick();
            Close();
            // Stops a score animation that may still be running before the game starts again.
            _scoreTweener?.Kill();
            GameManager.instance?.ReplayGame(openDoor: true);
            GameUitl.PutEvent("AdventureMode", "restart", $"{LocalData.CurAdventureLevel}");
        }
    }
}
