namespace Octile.Game;

/// <summary>The adventure's displays above the board: the level, the score, and what is left of the goal.</summary>
public sealed class GoalPanel : Node
{
    public const float GoalY = 404;

    private const float ScoreY = 492;
    private const float WellWidth = 440;
    private const float WellHeight = 64;
    private const int SmallGain = 30;

    private readonly Label txtCurScore = new("0", Kit.Style(84)) { MaxWidth = 460 };
    private readonly Label txtLevelInfo = Kit.Label("", 38, 80).At(0, -10);
    private readonly ProgressBar sliderScore = new ProgressBar(300, 32).At(36, 0);
    private readonly Image goAniScoreNeed = Kit.Icon(Art.Star, 54).At(-170, 2);
    private readonly Node goTargetScore;
    private readonly Stack goTargetPiece = Kit.Row(18);
    private AdventureGoal? goal;
    private Sequence? _scoreTweener;
    private float shownScore;

    public GoalPanel()
    {
        Name = "goal";
        var caption = Kit.Text(LanguageKey.CHALLENGE_LEVEL, 20, 84).At(0, 22);
        var badge = Kit.Tile(Tone.Yellow, 96, 80).With(caption, txtLevelInfo);
        goTargetScore = new Node().With(goAniScoreNeed, sliderScore);
        pieceList = [.. Enumerable.Range(0, AdventureGoal.MostKinds).Select(_ => new PieceNum(46).Hidden())];
        goTargetPiece.Add(pieceList);
        Add(txtCurScore.At(0, ScoreY), badge.At(-292, GoalY));
        Add(Kit.Well(WellWidth, WellHeight, radius: 22).At(0, GoalY).With(goTargetScore, goTargetPiece));
    }

    /// <summary>The scene's counters of a collection goal, one for each kind.</summary>
    public IReadOnlyList<PieceNum> pieceList { get; }

    /// <summary>Where the banner's score lands.</summary>
    public Node txtScoreNeed => sliderScore;

    public void UpdateLevelInfo(int level) => txtLevelInfo.Text = $"{level}";

    public void Show(AdventureGoal shown, int score)
    {
        goal = shown;
        goTargetScore.Active = goal.IsScore;
        goTargetPiece.Active = !goal.IsScore;
        UpdateTargetPiece();
        _scoreTweener?.Kill();
        ShowScore(score);
    }

    /// <summary>Shows the counts that are left, with a tick for each kind that is done.</summary>
    public void UpdateTargetPiece()
    {
        foreach (var (i, counter) in pieceList.Index())
        {
            counter.Active = goal is { IsScore: false } && i < goal.PieceTargetType.Count;
            if (counter.Active)
            {
                counter.SetData(goal!.PieceTargetType[i], goal.PieceTargetNum[i], withFinishState: true);
            }
        }
    }

    /// <summary>Counts a score goal up from what it shows; a collection goal's score shows at once.</summary>
    public void UpdateScore(int score, int gain)
    {
        if (goal is not { IsScore: true })
        {
            ShowScore(score);
            return;
        }

        _scoreTweener?.Kill();
        _scoreTweener = Sequence().Value(shownScore, score, gain <= SmallGain ? 0.3f : 1, ShowScore, Ease.Linear);
    }

    /// <summary>The goal has just been set: its star beckons.</summary>
    public void HighlightScoreNeed()
    {
        goAniScoreNeed.CompleteTweens();
        goAniScoreNeed.Sequence()
            .ScaleTo(1.35f, 0.15f, Ease.OutBack).ScaleTo(1, 0.15f)
            .ScaleTo(1.2f, 0.12f).ScaleTo(1, 0.12f);
    }

    private void ShowScore(float value)
    {
        shownScore = value;
        var cap = goal is { IsScore: true } ? goal.ScoreCondition : int.MaxValue;
        var shown = (int)Math.Min(value, cap);
        txtCurScore.Text = $"{shown}";
        if (goal is { IsScore: true, ScoreCondition: > 0 })
        {
            sliderScore.Show(shown, goal.ScoreCondition);
        }
    }
}
