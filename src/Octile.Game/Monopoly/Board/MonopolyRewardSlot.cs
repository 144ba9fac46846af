/*
 * Keeps a tile's amount in step with the tile while it hangs in the board's separate reward layer,
 * so every move, scale and removal of it is driven here by hand. SetData must run first, as it
 * parents the amount at scale zero; ShowSlot then records its rest height, which the sinking,
 * rising and bobbing all measure from. A landing hides the amount and sends off the payment, and
 * Restore brings it back.
 */
namespace Octile.Game;

/// <summary>A tile that shows its amount floating above it: pass money, gold, or the start tile's pay.</summary>
public sealed class MonopolyRewardSlot : MonopolySlot
{
    private const float RewardRise = 19.5f;
    private const float RewardHeight = 30;
    private const float BobHeight = 3;
    private const float IconSide = 46;

    private readonly ParticleEmitter paymentBurst = Kit.SparkBurst();
    private readonly ParticleEmitter leavingSparkle = Kit.SparkBurst();
    private Node? mRewardTran;
    private Image? mRewardIcon;
    private Label? mRewardNum;
    private Sequence? yoyoTween;
    private Sequence? iconShowTween;
    private bool hasReward;
    private bool mHasPlayer;
    private bool needShowYoyo;
    private float oldRewardY;

    public MonopolyRewardSlot(MonopolySlotType kind)
        : base(kind)
    {
        Add(paymentBurst.At(0, RewardHeight), leavingSparkle.At(0, 10));
        if (kind != MonopolySlotType.None)
        {
            mRewardIcon = new Image(MonopolyLook.Money).Fit(IconSide);
            mRewardNum = Kit.Label("", 24, 100).At(0, -20);
            mRewardTran = new Node().With(mRewardIcon, mRewardNum);
        }
    }

    public int RewardNum => slotData switch
    {
        MonopolyNoramlRewardSlotData reward => reward.RewardNum,
        MonopolyStartPosSlotData start => start.RewardNum,
        _ => 0,
    };

    public override void SetData(MonopolyBaseSlotData data, bool HasPlayer, MonopolyView mainUI)
    {
        // The base call stores slotData, which RewardNum reads below; until then RewardNum falls
        // through to 0.
        base.SetData(data, HasPlayer, mainUI);
        mHasPlayer = HasPlayer;
        if (mRewardTran is null || mRewardNum is null || mRewardIcon is null)
        {
            return;
        }

        mainUI.mRewardContent.Add(mRewardTran.At(Position + new Vector2(0, RewardHeight + RewardRise)).Scaled(0));
        var kind = data.SlotType;
        // An inclusive range over enum values, so it depends on the order in which
        // MonopolySlotType declares them. Inside it 50 shows as "50", outside as "+50", and an
        // amount outside stays hidden when the board opens.
        hasReward = kind is >= MonopolySlotType.MonoPolyMoney and <= MonopolySlotType.Energy;
        mRewardIcon.Show(kind == MonopolySlotType.Gold ? Art.Coin : MonopolyLook.Money);
        mRewardIcon.Fit(IconSide);
        mRewardNum.Text = hasReward ? $"{RewardNum}" : $"+{RewardNum}";
        needShowYoyo = hasReward && !HasPlayer;
    }

    public override void ShowSlot(float time)
    {
        base.ShowSlot(time);
        if (mRewardTran is null)
        {
            return;
        }

        // Taken before any bob starts, so it is the true rest height.
        oldRewardY = mRewardTran.Y;
        if (needShowYoyo)
        {
            iconShowTween = mRewardTran.Sequence().ScaleTo(1, time, Ease.OutBack).Then(ShowYoyo);
        }
    }

    public override Sequence GetSlotDownSeq(float time)
    {
        // A running bob would fight the sinking move over Y.
        yoyoTween?.Kill();
        mRewardTran?.Sequence().MoveYTo(oldRewardY - 10, time, Ease.Linear);
        return base.GetSlotDownSeq(time);
    }

    public override Sequence GetSlotUpSeq(float time)
    {
        mRewardTran?.Sequence().MoveYTo(oldRewardY, time, Ease.Linear).Then(() =>
        {
            // Checked when the rise ends, so a tile where the turn has ended keeps its amount
            // hidden.
            if (!mHasPlayer)
            {
                ShowYoyo();
            }
        });
        return base.GetSlotUpSeq(time);
    }

    public override void Restore()
    {
        base.Restore();
        mHasPlayer = false;
        ShowYoyo();
        leavingSparkle.Burst(8);
    }

    public override void ShowPlayerStop(MonopolyExcuteReward? reward, bool isLast, bool getReward)
    {
        base.ShowPlayerStop(reward, isLast, getReward);
        if (isLast)
        {
            mHasPlayer = true;
        }

        yoyoTween?.Kill();
        // A pop-in still running would pull the scale back up against the shrink.
        iconShowTween?.Kill();
        mRewardTran?.Sequence().ScaleTo(0, 0.25f);
        if (!getReward)
        {
            return;
        }

        paymentBurst.Burst(14);
        switch (slotData.SlotType)
        {
            case MonopolySlotType.MonoPolyMoney or MonopolySlotType.StartPos:
                // The base class leaves the progress step to this flight for these kinds, so on a
                // last stop the landing token triggers it. Gold passes no callback because the
                // base has already run that step.
                mMainUI.FlyMoney(RewardStartPos, isLast ? mMainUI.ShowSliderAni : null);
                break;
            case MonopolySlotType.Gold:
                mMainUI.FlyGold(RewardStartPos);
                break;
        }
    }

    /// <summary>The amount pops in if it is hidden, and bobs while it shows a real amount.</summary>
    private void ShowYoyo()
    {
        if (mRewardTran is null)
        {
            return;
        }

        if (mRewardTran.Scale == 0)
        {
            iconShowTween = mRewardTran.Sequence().ScaleTo(1, 0.25f, Ease.OutBack);
        }

        if (hasReward)
        {
            yoyoTween?.Kill();
            // A killed bob can stop up to 3 above rest; starting from there would shorten the
            // swing. With rest at 100 it runs between 100 and 103.
            mRewardTran.Y = oldRewardY;
            yoyoTween = mRewardTran.Sequence().MoveYTo(oldRewardY + BobHeight, 2, Ease.InOutSine).Loop(LoopMode.Yoyo);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The amount is not a child of the tile, so it has to be destroyed separately.
        mRewardTran?.Destroy();
    }
}
