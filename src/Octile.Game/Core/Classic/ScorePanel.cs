namespace Octile.Game;

/// <summary>The classic game's score, the best score beside it, and the crown that passing the best wins.</summary>
public sealed class ScorePanel : Node
{
    private const float ScoreY = 492;

    private readonly Label bestScoreText = new("", Kit.GoldStyle(34) with { Outline = Kit.Ink }) { MaxWidth = 130 };
    private readonly Image goGoldCup = Kit.Icon(Art.Crown, 64).Rotated(14);
    private readonly NewRecordAni newRecordAni = new NewRecordAni().At(0, 170);

    public ScorePanel()
    {
        BestLine = Kit.Row(6, Kit.Icon(Art.Crown, 54), bestScoreText).At(134, Kit.HeaderY);
        Add(new Node().At(0, ScoreY).With(Counter, goGoldCup), newRecordAni);
        Animator.Add("mergeboxget", clip => clip.On(Counter).Pulse(1.25f, 0.15f).Pulse(1.12f, 0.1f));
    }

    public IncreaseScore Counter { get; } = new(Kit.Style(84)) { MaxWidth = 460 };

    /// <summary>For the scene to place in its header.</summary>
    public Node BestLine { get; }

    /// <summary>The best score when this game began.</summary>
    public int OldBestScore { get; private set; }

    public bool IsCelebrating => newRecordAni.Active;

    /// <summary>A first game has a score to beat too.</summary>
    private int ScoreToBeat => OldBestScore > 0 ? OldBestScore : Globals.FIRST_HIGH_SCORE;

    public void ResetScore()
    {
        CancelCalls();
        newRecordAni.AfterAniFinish();
        Counter.InitScore(LocalData.ClassicCurScore);
        OldBestScore = LocalData.ClassicBestScore;
        bestScoreText.Text = $"{OldBestScore}";
        goGoldCup.Active = Counter.TargetScore >= ScoreToBeat;
    }

    /// <summary>Celebrates a gain that is about to pass the best score, once it has been counted.</summary>
    public void CheckNewRecord(int gain)
    {
        if (Counter.TargetScore < ScoreToBeat && Counter.TargetScore + gain > ScoreToBeat)
        {
            After(IncreaseScore.IsSmallGain(gain) ? 0.5f : 1, PlayNewRecordAni);
        }
    }

    protected override void Arrange() => goGoldCup.At(-Counter.Width / 2 - 30, 22);

    private void PlayNewRecordAni()
    {
        SoundManager.PlaySound("audio_new_record");
        Counter.Scaled(0.5f).Sequence().ScaleTo(1.2f, 0.2f).ScaleTo(1, 0.1f);
        newRecordAni.Play(goGoldCup);
    }
}
