namespace Octile.Game;

/// <summary>
/// The prize panel that ends both mini-games: the prize is credited as it opens, then counted up, one step a frame,
/// and only then does Claim close the game for the dice board to show it.
/// </summary>
public sealed class MiniGameSettleBoard : Node
{
    private const int CountFrames = 60;
    private const float ScoreSwell = 1.3f;

    private readonly Node panel = new();
    private readonly Image rays = Kit.Rays(760).Faded(0);
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst().At(0, 160);
    private readonly Label mScoreText = new("0", Kit.GoldStyle(96)) { MaxWidth = 360 };
    private readonly GlossyButton mBtn;
    private readonly Image cash = Kit.Icon(MiniGameLook.Cash, 120);
    private MiniGameState? mGetMoney;
    private int mScore;
    private bool reported;

    public MiniGameSettleBoard(Theme theme)
    {
        Size = Stage.Size;
        ReceivesPointer = true;
        mBtn = Kit.Button(Tone.Green, LanguageKey.WORD_CLAIM, () => { }).At(0, -250);
        mBtn.Clicked = null;
        var well = Kit.Well(440, 250, theme).At(0, 40).With(cash.At(0, 50), mScoreText.At(0, -50));
        panel.Add(
            rays.At(0, 60),
            Kit.Panel(560, 620, theme).At(0, 20),
            new Ribbon(LanguageKey.MiniGame_Settle_Title, theme.Ribbon, 440).At(0, 320),
            well,
            Kit.Paragraph(LanguageKey.MiniGame_Settle_Info, width: 460, maxHeight: 80, size: 28).At(0, -140),
            mBtn,
            Kit.Sparkles(460, 300, 4).At(0, 60),
            confetti);
        Add(panel);
        panel.Animator
            .Add("play", clip =>
            {
                (panel.Scale, rays.Alpha) = (0.6f, 0);
                clip.On(panel).ScaleTo(1, 0.35f, Ease.OutBack)
                    .Join().On(rays).FadeTo(0.7f, 0.35f)
                    .Then(() => confetti.Burst(60))
                    .On(cash).Pulse(1.25f, 0.15f);
            })
            .Add("loop", clip => clip.On(cash).ScaleTo(1.08f, 0.7f, Ease.InOutSine).ScaleTo(1, 0.7f, Ease.InOutSine)
                .Loop());
    }

    /// <summary>The number that the count has reached.</summary>
    public string ShownScore => mScoreText.Text;

    /// <summary>Whether Claim answers yet.</summary>
    public bool CanClaim => mBtn.Clicked is not null;

    public void Show(int Score, MiniGameState? callback)
    {
        mScoreText.Text = "0";
        mScore = Score;
        mGetMoney = callback;

        // What the panel counts up is the player's from now on, whether or not Claim is ever pressed.
        MonopolyActivityData.mSelfData.PayMiniGame(Score);
        Active = true;
        Run(CountUp());
        SoundManager.PlaySound("audio_monopoly_MiniGameSettle");
    }

    public void OnClickClaimBtn()
    {
        mBtn.Clicked = null;
        SoundManager.PlayClick();
        UIManager.instance.CloseView(UIType.ShootBubbleView);
        UIManager.instance.CloseView(UIType.TreasureHouseView);
        Report();
    }

    /// <summary>The view went without a Claim: the board still hears the end, so that it never waits for ever.</summary>
    public void ReportUnclaimed() => Report();

    private void Report()
    {
        if (!reported)
        {
            reported = true;
            mGetMoney?.Invoke(1, mScore);
        }
    }

    private IEnumerable<Wait> CountUp()
    {
        yield return Wait.Seconds(0.3f);
        panel.Animator.Play("play", () => panel.Animator.Play("loop"));
        yield return Wait.Frame;
        Scale = 1;
        yield return Wait.Seconds(0.3f);
        if (mScore > 0)
        {
            mScoreText.Sequence().ScaleTo(ScoreSwell, 0.3f);
            var step = Math.Max(mScore / CountFrames, 1);
            for (var count = 0; count < mScore; count = Math.Min(count + step, mScore))
            {
                mScoreText.Text = $"{count}";
                yield return Wait.Frame;
            }
        }

        mScoreText.Text = $"{mScore}";
        mScoreText.Sequence().ScaleTo(1, 0.3f);
        yield return Wait.Seconds(0.35f);
        mBtn.Clicked = OnClickClaimBtn;
    }
}
