namespace Octile.Game;

/// <summary>A face-down card of the treasure house. It takes one tap, and turns over to the treasure it is dealt.</summary>
public sealed class TreasureBox : Node
{
    private const float TreasureSide = 104;
    private const float SecondsBeforeReport = 1;

    private readonly Node card = new();
    private readonly Image back = new(MiniGameLook.CardBack);
    private readonly Image face = new Image(MiniGameLook.CardFace).Hidden();
    private readonly Image mTreasureImg = new();
    private readonly Image shine = Kit.Glow(260, Kit.WarmLight).Faded(0);
    private readonly ParticleEmitter sparks = Kit.SparkBurst();
    private readonly Button mCardBtn;
    private Action<TreasureBox>? mOnClickCard;

    public TreasureBox(int number)
    {
        Size = back.Size;
        mCardBtn = new Button(null) { Size = Size };
        card.Add(face, mTreasureImg.Hidden(), back);
        Add(shine, card, sparks, mCardBtn);
        card.Animator
            .Add($"close_loop_{number}", clip => clip.Wait(0.07f * number).MoveBy(new(0, 16), 0.14f, Ease.OutQuad)
                .MoveBy(new(0, -16), 0.2f, Ease.OutBounce))
            .Add("close_open", clip => clip.ScaleTo(new Vector2(0, 1.08f), 0.14f, Ease.InQuad)
                .Then(TurnOver)
                .ScaleTo(Vector2.One, 0.22f, Ease.OutBack))
            .Add("poen_loop", clip => clip.On(mTreasureImg).ScaleTo(1.06f, 0.6f, Ease.InOutSine)
                .ScaleTo(1, 0.6f, Ease.InOutSine).Loop())
            .Add("poen_loop2", clip => clip.On(shine).FadeTo(0.9f, 0.15f).Join().On(card).MoveBy(new(0, 24), 0.15f)
                .Then(() => sparks.Burst(24))
                .MoveBy(new(0, -24), 0.3f, Ease.OutBounce).On(shine).FadeTo(0.45f, 0.3f));
    }

    /// <summary>The treasure it shows, or −1 while it lies face down.</summary>
    public int mCardIndex { get; private set; } = -1;

    /// <summary>How many of its treasure had been found, itself included, when it turned.</summary>
    public int mCurNum { get; private set; }

    public void Register(Action<TreasureBox> onClickCard)
    {
        mOnClickCard = onClickCard;
        mCardBtn.Clicked = OnClick;
    }

    /// <summary>The wave that runs over the cards as the game opens.</summary>
    public void Shining(int index) => card.Animator.Play($"close_loop_{index}");

    public void OpenBox(int index, int curNum, Picture? sprite, Action<int, int> AfterOpen)
    {
        (mCardIndex, mCurNum) = (index, curNum);
        mTreasureImg.Picture = sprite;
        mTreasureImg.Fit(TreasureSide);
        SoundManager.PlaySound("audio_monopoly_FilpCard");
        card.Animator.Play("close_open", () => card.Animator.Play("poen_loop"));
        After(SecondsBeforeReport, () => AfterOpen(index, curNum));
    }

    /// <summary>Celebrates a card of the treasure that was found three times.</summary>
    public void ShiningComplete() => card.Animator.Play("poen_loop2", () => card.Animator.Play("poen_loop"));

    private void OnClick()
    {
        mCardBtn.Clicked = null;
        mOnClickCard?.Invoke(this);
    }

    private void TurnOver()
    {
        back.Active = false;
        face.Active = mTreasureImg.Active = true;
        sparks.Burst(12);
    }
}
