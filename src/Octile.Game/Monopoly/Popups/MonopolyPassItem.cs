/*
 * Draws one row of the pass list: the constructor builds the nodes once, and SetData can refill
 * them for another level at any time. SetData compares the level with ShownLevel and keeps the
 * outcome only in the active flags of tick, lock and glow, which IsReached, IsLocked and IsNext
 * read back. ShowBubble restarts the bubble's animation, and ResetBubble stops and hides it, also
 * on each SetData, so that a refilled row does not keep another level's bubble.
 */
namespace Octile.Game;

/// <summary>One pass level in the list: its badge, its rewards, and whether it is reached, next or locked.</summary>
public sealed class MonopolyPassItem : Node
{
    private const int MostRewards = 3;
    private const float RowWidth = 560;
    private const float RowHeight = 168;

    private readonly Box LevelImg;
    private readonly Label mLevelText;
    private readonly Image mGetTips;
    private readonly Image mLock;
    private readonly Box mLight;
    private readonly ItemNum[] rewardList;
    private readonly Node mBubble;
    private readonly LanguageStr mBubbleText;
    private Sequence? mTween;

    public MonopolyPassItem()
    {
        Size = new(RowWidth, MonopolyPassView.Cell_H);
        var glow = new BoxStyle(Tone.Gold.Top, Tone.Yellow.Bottom, 34)
        {
            Shadow = Kit.WarmLight.WithAlpha(0.6f),
            ShadowDrop = 0,
        };
        mLight = Add(new Box(glow, RowWidth + 14, RowHeight + 14));
        // The handler is empty here because MonopolyPassView sets Clicked when it binds the row.
        mRewardBtn = Add(Kit.Pressable(Kit.Card(RowWidth, RowHeight, MonopolyLook.Theme), () => { }));
        LevelImg = Add(new Box(Badge(Tone.Blue), 110, 110).At(-210, 0));
        mLevelText = LevelImg.Add(Kit.Label("", 52, 90));
        rewardList = [.. Enumerable.Range(0, MostRewards).Select(_ => new ItemNum(88))];
        Add(Kit.Row(26, rewardList).At(20, 4));
        mGetTips = Add(Kit.Icon(Art.GreenTick, 70).At(226, 0));
        mLock = Add(Kit.Icon(Art.Lock, 60).At(226, 0));
        mBubbleText = Kit.Paragraph("", 340, 80, 26);
        mBubble = Add(MonopolyLook.Balloon(380, 96).With(mBubbleText).At(20, 120));
        ResetBubble();
    }

    public UIButtonTransition mRewardBtn { get; }

    public MonopolyPassVo vo { get; private set; } = new(0, 0, "");

    public bool IsReached => mGetTips.Active;

    public bool IsLocked => mLock.Active;

    public bool IsNext => mLight.Active;

    public void SetData(MonopolyPassVo vo)
    {
        this.vo = vo;
        // A level reached that the board has not shown yet is not yet claimed.
        var reached = MonopolyActivityData.mSelfData.ShownLevel;
        // With a ShownLevel of 4, levels 1 to 4 get the tick, level 5 the glow and level 6 onwards
        // the lock, so exactly one of the three is active.
        mGetTips.Active = vo.Level <= reached;
        mLock.Active = vo.Level > reached + 1;
        mLight.Active = vo.Level == reached + 1;
        LevelImg.Style = Badge(IsReached ? Tone.Green : Tone.Blue);
        mLevelText.Text = $"{vo.Level}";
        // Empty rewards are caught first, because Split would return one empty part and the loop
        // would try to read it as an item.
        var parts = vo.Rewards.Length == 0 ? [] : vo.Rewards.Split('|');
        foreach (var (i, widget) in rewardList.Index())
        {
            // Two parts leave the first two widgets active and hide the third; parts beyond
            // MostRewards are dropped.
            widget.Active = i < parts.Length;
            if (widget.Active)
            {
                var item = GameUitl.GetItemDataByStr(parts[i]);
                widget.SetData(MonopolyActivityData.PassItemOf(item.itemId), item.itemNum);
            }
        }

        ResetBubble();
    }

    public void ShowBubble() =>
        ShowBubble(LanguageManager.GetText(
            IsReached ? LanguageKey.Mono_Rewards_Claimed : LanguageKey.Mono_Collect_Banknotes_Reward));

    public void ShowBubble(string text)
    {
        mBubbleText.Text = text;
        ResetBubble();
        // ResetBubble has just set scale and alpha to 0, where the growth and the fade begin. The
        // bubble overshoots to 1.08, dips to 0.94, settles at 1 and shrinks away after the wait.
        mTween = mBubble.Sequence()
            .ScaleTo(1.08f, 0.288f, Ease.InSine).Join().FadeTo(1, 0.288f, Ease.InSine)
            .ScaleTo(0.94f, 0.08f).ScaleTo(1, 0.08f)
            .Wait(3)
            .ScaleTo(0, 0.32f, Ease.InBack);
    }

    public void ResetBubble()
    {
        // A sequence still running would overwrite the zeros set below, so it is killed first;
        // before the first bubble there is none.
        mTween?.Kill();
        mBubble.Scale = 0;
        mBubble.Alpha = 0;
    }

    private static BoxStyle Badge(Tone tone) => Kit.TileStyle(tone, 110) with { Radius = Kit.Round };
}
