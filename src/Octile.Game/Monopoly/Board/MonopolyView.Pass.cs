namespace Octile.Game;

// The pass bar and its chest. The rules climb a level, and pay it, as soon as money is won; the bar catches up here,
// a level at a time, and each level's rewards are shown when the bar reaches it.
public sealed partial class MonopolyView
{
    private const float mSliderLength = 360;
    private const float CountSeconds = 0.6f;
    /// <summary>From the tap on the chest until its tip starts to hide.</summary>
    private const float TipStay = 5;
    private const int TipRewards = 3;

    /// <summary>The chest's place on the bar. Its tip stands above it, inside the screen, and points at it.</summary>
    private static readonly Vector2 ChestAt = new(246, 14);
    private const float TipAboveChest = 80;
    private const float TipRightmost = Globals.DESIGN_WIDTH / 2f - 16;

    private PassBar mSlider = null!;
    private Node mSliderMoney = null!;
    private MonopolyChest Box = null!;
    private TipBubble BoxRewardTip = null!;
    private ItemNum[] BoxRewardList = [];
    private int mShowMoney;
    private int mShowLevel;
    private int mShowTargetMoney;
    private bool freezeforSliderAni;
    private Sequence? lvSequence;
    private Sequence? bubbleSequence;
    private Routine? sliderRoutine;

    /// <summary>The money, level and target that the bar shows, which trail the record while it counts.</summary>
    public (int Money, int Level, int Target) Shown => (mShowMoney, mShowLevel, mShowTargetMoney);

    /// <summary>The progress step that ends every turn: the bar catches up, and the move lock is released.</summary>
    public void ShowSliderAni()
    {
        if (mShowMoney == LocalData.MonopolyMoney && mShowLevel == Rules.ReachedLevel)
        {
            UnLock();
            return;
        }

        sliderRoutine?.Kill();
        sliderRoutine = Run(SliderAni());
    }

    private Node BuildPassBar()
    {
        mSliderMoney = Kit.Icon(MonopolyLook.Money, 74).At(-250, 0);
        mSlider = new PassBar(mSliderLength, 40).At(-30, 0);
        Box = new MonopolyChest(112);
        BoxRewardList = [.. Enumerable.Range(0, TipRewards).Select(_ => new ItemNum(70))];
        BoxRewardTip = new TipBubble(Kit.Row(16, BoxRewardList).At(0, 6), MonopolyLook.Theme);
        return new Node().With(
            Kit.Card(620, 100, MonopolyLook.Theme),
            mSlider,
            mSliderMoney,
            Kit.Pressable(Box, OnClickPassBox).Named("chest").At(ChestAt),
            BoxRewardTip);
    }

    private void RefreshMoney()
    {
        (mShowLevel, mShowMoney) = Rules.ShownProgress;
        mShowTargetMoney = Rules.GetNextTargetNum(mShowLevel);
        DrawBar(mShowMoney, mShowTargetMoney);
        RefreshBox(mShowLevel);
    }

    private void DrawBar(int money, int target) => mSlider.Show(money, target);

    private void RefreshBox(int level) => Box.ShowLevel(level, Rules.TopLevel);

    private void RefreshPassReward()
    {
        if (Rules.GetPassReward(mShowLevel + 1) is not { Length: > 0 } rewards)
        {
            return;
        }

        var items = GameUitl.GetItemDatasByProductStr(rewards);
        foreach (var (i, widget) in BoxRewardList.Index())
        {
            widget.Active = i < items.Count;
            if (widget.Active)
            {
                widget.SetData(MonopolyActivityData.PassItemOf(items[i].itemId), items[i].itemNum);
            }
        }
    }

    private void OnClickPassBox()
    {
        if (mShowLevel >= Rules.TopLevel)
        {
            return;
        }

        var size = BoxRewardTip.Fit().Size;
        var x = Math.Min(ChestAt.X, TipRightmost - size.X / 2);
        BoxRewardTip.At(x, ChestAt.Y + TipAboveChest + size.Y / 2).PointAt(ChestAt);
        BoxRewardTip.Scale = 0;
        bubbleSequence?.Kill();
        bubbleSequence = BoxRewardTip.Sequence()
            .ScaleTo(1, 0.3f, Ease.OutBack)
            .At(TipStay).ScaleTo(0, 0.2f, Ease.InBack);
    }

    private IEnumerable<Wait> SliderAni()
    {
        if (mShowLevel != Rules.ReachedLevel)
        {
            freezeforSliderAni = true;
        }

        while (mShowLevel < Rules.ReachedLevel || mShowMoney != LocalData.MonopolyMoney)
        {
            if (mShowLevel >= Rules.ReachedLevel)
            {
                yield return Wait.For(CountTo(LocalData.MonopolyMoney));
                continue;
            }

            yield return Wait.For(CountTo(mShowTargetMoney));
            SoundManager.PlaySound("audio_monopoly_openbox");
            Box.Animator.Play(MonopolyChest.Open);
            Box.Burst.Burst(24);
            yield return Wait.Seconds(1);
            mShowMoney = 0;
            mShowLevel++;
            RefreshBox(mShowLevel);
            mShowTargetMoney = Rules.GetNextTargetNum(mShowLevel);
            DrawBar(0, mShowTargetMoney);
        }

        if (Grant() && Rules.IsMaxLevel)
        {
            Dismiss();
            yield break;
        }

        RefreshPassReward();
        yield return Wait.Seconds(0.1f);
        UnLock();
        freezeforSliderAni = false;
    }

    /// <summary>
    /// Shows every level that the bar has reached and has not shown before, in one popup. The rules paid each level
    /// as it was reached, and a level that a record from before that still owes is paid here; the record says what is
    /// shown, so a level shows once even when a turn's animation is cut short or the game closes during it.
    /// </summary>
    /// <returns>Whether any level was shown.</returns>
    private bool Grant()
    {
        LocalData.AddItems(Rules.TakeUnpaidLevels());
        if (Rules.ShownLevel >= mShowLevel)
        {
            return false;
        }

        var rewards = Rules.TakeUnshownLevels(mShowLevel);
        var newAvatar = rewards.Any(item => item.itemId == Globals.MONOPOLY_AVATAR_ID)
            ? Globals.MONOPOLY_AVATAR_ID
            : Item.None;

        // A level may pay dice, and the count under the die must say so.
        RefreshDiceText(0, true);
        if (rewards.Count > 0)
        {
            var popup = RewardView.Show(rewards);
            if (newAvatar != Item.None)
            {
                popup.SetCloseCB(() => UIManager.instance.ShowView<NewAvatarView>(view => view.Open(newAvatar)));
            }
        }

        return true;
    }

    private Sequence CountTo(int money)
    {
        lvSequence?.Kill();
        var from = mShowMoney;
        return lvSequence = Sequence().Value(from, money, CountSeconds, value =>
        {
            mShowMoney = (int)MathF.Round(value);
            DrawBar(mShowMoney, mShowTargetMoney);
        }, Ease.Linear);
    }
}
