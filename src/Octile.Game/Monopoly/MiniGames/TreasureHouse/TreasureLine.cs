namespace Octile.Game;

/// <summary>The three icons of one treasure and the prize they win together.</summary>
public sealed class TreasureLine : Node
{
    public const int SlotCount = 3;

    private const float LineWidth = 440;
    private const float LineHeight = 96;
    private const float SlotSide = 80;
    private const float Grown = 1.5f;
    private const float SecondsToStepBack = 0.3f;

    // The light behind a won line is an oval as wide as the screen once the line has grown: a round one lit the
    // cards and the lines above as much, and its corners cost the software renderer as much as the whole wall behind.
    private static readonly Vector2 GlowSize = new(600, 300);

    private readonly List<Node> ItemsTrans = [];
    private readonly List<TreasureLineItem> mLineItems = [];
    private readonly Label mRewardText = new("", Kit.GoldStyle(40)) { MaxWidth = 130 };
    private readonly Node mCompeletedBgTf = new();
    private readonly Node effect = new();
    private readonly Image glow = Kit.Glow(GlowSize.X, Kit.WarmLight).Faded(0.8f);
    private readonly List<Routine> mAnimCoro = [];
    private Action<bool, int>? mOnFinish;
    private int mCompletedNum;

    public TreasureLine()
    {
        Size = new(LineWidth, LineHeight);
        glow.Size = GlowSize;
        mCompeletedBgTf.Add(glow, Kit.Tile(Tone.Yellow, LineWidth + 12, LineHeight + 12));
        var slots = Kit.Row(12);
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = Kit.Slot(SlotSide, SlotSide, Kit.Well(SlotSide, SlotSide, MiniGameLook.VaultTheme, 22));
            ItemsTrans.Add(slot);
            slots.Add(slot);
        }

        var prize = Kit.Row(6, Kit.Icon(MiniGameLook.Cash, 54), mRewardText);
        effect.Add(Kit.Rays(420).Faded(0.6f), Kit.Sparkles(LineWidth, LineHeight + 40, 6));
        Add(mCompeletedBgTf, Kit.Card(LineWidth, LineHeight, MiniGameLook.VaultTheme), effect, slots.At(-70, 0), prize.At(140, 0));
        mCompeletedBgTf.Scale = 0;
        effect.Active = false;
        effect.Animator
            .Add("star_play", clip =>
            {
                effect.Scale = 0.4f;
                clip.ScaleTo(1.2f, 0.25f, Ease.OutBack).ScaleTo(1, 0.2f);
            })
            .Add("star_loop", clip => clip.RotateBy(6, 0.8f, Ease.InOutSine).RotateBy(-6, 0.8f, Ease.InOutSine).Loop());
    }

    public int mRewardValue { get; private set; }

    public void Init(Picture? sp2, int value, Action<bool, int> act)
    {
        mRewardValue = value;
        mOnFinish = act;
        mCompeletedBgTf.Scale = 0;
        foreach (var slot in ItemsTrans)
        {
            var item = new TreasureLineItem();
            item.Init(slot, sp2);
            mLineItems.Add(item);
        }

        mRewardText.Text = $"{value}";
    }

    /// <summary>Lights the next icon; the last one crowns the line.</summary>
    public void Compeleted()
    {
        mCompletedNum++;
        var index = mCompletedNum - 1;
        if (index < mLineItems.Count)
        {
            mAnimCoro.Add(Run(LightIcon(index)));
        }
    }

    /// <summary>The won line's lights go out as the prize is shown over it.</summary>
    public void StepBack()
    {
        glow.Sequence().FadeTo(0, SecondsToStepBack);
        effect.Sequence().FadeTo(0, SecondsToStepBack).Then(() => effect.Active = false);
    }

    protected override void OnDestroy()
    {
        mAnimCoro.ForEach(routine => routine.Kill());
        mLineItems.Clear();
    }

    private IEnumerable<Wait> LightIcon(int index)
    {
        yield return Wait.Seconds(0.2f);
        mLineItems[index].Complete();
        yield return Wait.Seconds(1.3f);
        if (index != mLineItems.Count - 1)
        {
            mOnFinish?.Invoke(false, mRewardValue);
            yield break;
        }

        BringToFront();
        mCompeletedBgTf.Scale = 1;
        effect.Active = true;
        effect.Animator.Play("star_play", () => effect.Animator.Play("star_loop"));
        Sequence().ScaleTo(Scale * Grown, 0.3f, Ease.OutBack);
        yield return Wait.Seconds(1);
        mOnFinish?.Invoke(true, mRewardValue);
    }
}
