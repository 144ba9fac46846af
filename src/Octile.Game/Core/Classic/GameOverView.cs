namespace Octile.Game;

/// <summary>The end of a classic game: its score, the best score, the week's event, and the way to the next game.</summary>
public sealed class GameOverView : DialogView
{
    private const float CountTime = 1;

    private readonly Image trophy = new("core/trophy");
    private readonly Image crown = Kit.Icon(Art.Crown, 200);
    private readonly Node glory = new Node().With(Kit.Rays(380), Kit.Sparkles(380, 180));
    private readonly Label txtScore = Kit.Label("0", 100, 420).At(0, -18);
    private readonly Label txtBestAll = new("", Kit.GoldStyle(40)) { MaxWidth = 180 };
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private bool canClose;

    public GameOverView()
        : base(UIType.GameOverView, LanguageKey.GAME_OVER_TITLE)
    {
        var scoreTitle = Kit.Paragraph(LanguageKey.GAME_OVER_SCORE, 400, 44).At(0, 54);
        Body.Gap = 22;
        Body.Add(
            Kit.Slot(400, 190, Kit.Glow(340).Faded(0.4f), glory, trophy, crown),
            Kit.Well(460, 170).With(scoreTitle, txtScore),
            Kit.Row(12, Kit.Icon(Art.Crown, 54), Kit.Text(LanguageKey.GAME_OVER_BEST, 32, 200), txtBestAll),
            new GameOverWeekEvent(),
            Kit.Row(
                Kit.IconButton(Tone.Blue, Art.Home, OnCloseClick, side: 98),
                Kit.Button(Tone.Green, LanguageKey.GAME_OVER_AGAIN, OnBtnPlay, width: 342)));
        CloseButton.Active = false;
        Add(confetti);
        Animator.Add("settlement01", clip => Enter(clip, trophy)).Add("settlement02Newreord", EnterWithRecord);
    }

    /// <param name="scoreAll">The best score before this game.</param>
    public void ShowSelf(int curScore, int scoreAll)
    {
        var showBest = curScore > scoreAll;
        Active = true;
        (trophy.Active, crown.Active, glory.Active) = (!showBest, showBest, showBest);
        txtBestAll.Text = $"{LocalData.ClassicBestScore}";
        Animator.Play(showBest ? "settlement02Newreord" : "settlement01");
        SoundManager.PlaySound("audio_increase_score");
        Sequence()
            .Value(0, 1, CountTime, share => txtScore.Text = $"{(int)(curScore * (double)share)}")
            .Then(() => canClose = true)
            .Then(GameOverWeekEvent.AfterCountUp);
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
        txtScore.Style = Kit.GoldStyle(txtScore.Style.Size);
        Enter(clip, crown);
        clip.At(0.3f).Then(() => confetti.Burst(70, new(0, 200)));
    }
}
