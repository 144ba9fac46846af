/*
 * Shows the pass as a head with money bar, chest and countdown above a scrolling list of
 * MonopolyPassItem rows. Open fills the head at once and then runs SetUpList, which sizes and
 * places the list a frame later; the list calls OnItemRender to bind each row to its entry in
 * MonopolyPassCFG.Rows. Head and rows both follow the level the board has shown, which may lag
 * behind the level reached.
 */
namespace Octile.Game;

/// <summary>Every pass level with its rewards: those reached, the next one and those still locked.</summary>
public sealed class MonopolyPassView : DialogView
{
    public const float Cell_H = 190;

    private const float ListWidth = 600;
    private const float ListHeight = 640;
    private const float mSliderLength = 330;

    private readonly ScrollList<MonopolyPassItem> scrollList;
    private readonly PassBar mSlider = new(mSliderLength, 36);
    private readonly MonopolyChest Box = new(96);
    private readonly Label mTimeText = Kit.Label("", 28, 220);
    private int lastIndex = -1;

    public MonopolyPassView()
        : base(UIType.MonopolyPassView, LanguageKey.Mono_Pass_Title, MonopolyLook.Theme, width: 660)
    {
        scrollList = new(ListWidth, ListHeight, () => new MonopolyPassItem())
        {
            itemSize = new(ListWidth, Cell_H),
            onItemRender = OnItemRender,
        };
        var clock = Kit.Row(8, Kit.Icon(Art.Clock, 34), mTimeText);
        var head = Kit.Slot(600, 110,
            Kit.Icon(MonopolyLook.Money, 62).At(-262, 8),
            mSlider.At(-50, 8),
            Box.At(230, 10),
            clock.At(-50, -36));
        Body.Add(head, Kit.Well(ListWidth + 16, ListHeight + 16, MonopolyLook.Theme).With(scrollList));
        Every(1, UpdateTime);
    }

    /// <summary>The list's first line.</summary>
    public float ListOffset => scrollList.Offset;

    public override void Open()
    {
        base.Open();
        var rules = MonopolyActivityData.mSelfData;
        // With level 5 reached but only 3 shown this gives (3, 0), so the bar starts empty against
        // the target for leaving level 3. At the top level GetNextTargetNum gives -1 instead.
        var (level, money) = rules.ShownProgress;
        Box.ShowLevel(level, rules.TopLevel);
        mSlider.Show(money, rules.GetNextTargetNum(level));
        UpdateTime();
        Run(SetUpList(level, rules.TopLevel));
    }

    private IEnumerable<Wait> SetUpList(int level, int levels)
    {
        yield return Wait.Frame;
        scrollList.ChildCount = levels;
        // Index 0 holds level 1, so skipping as many rows as the shown level starts the list at
        // the next one: level 3 gives 570, the row of level 4.
        scrollList.Offset = level * Cell_H;
        scrollList.ReBuild(backTop: false);
    }

    private void OnItemRender(int index, MonopolyPassItem item)
    {
        item.SetData(MonopolyPassCFG.Rows[index]);
        item.mRewardBtn.Clicked = () => OnClickItem(item);
        // Rows bound in rising order go to the front and in falling order to the back, so either
        // way the higher index lies above its neighbour. This matters because a bubble sits 120
        // from its row's middle and reaches into the next row.
        if (lastIndex < index)
        {
            item.BringToFront();
        }
        else
        {
            item.SendToBack();
        }

        lastIndex = index;
    }

    private static void OnClickItem(MonopolyPassItem passItem)
    {
        SoundManager.PlayClick();
        passItem.ShowBubble();
    }

    private void UpdateTime() => mTimeText.Text = GameUitl.GetCountdownStr(Globals.MONOPOLY_END_DATE);
}
