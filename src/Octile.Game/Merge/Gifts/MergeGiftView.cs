/*
 * Shows the gift rungs in a scrolling list and pays them in turn, with LocalData.MergeGiftCnt as
 * the index of the next one to claim. Opening the view fills the list and jumps to that rung. A
 * claim adds the rewards and raises the count first, then starts the reward flight and rebuilds
 * the list, so the rungs are drawn from the new count. While isGetting is set during the flight,
 * the view refuses to close.
 */
namespace Octile.Game;

/// <summary>The merge event's gifts, claimed one after the other, strictly in order.</summary>
public sealed class MergeGiftView : LadderView
{
    public const float RungPitch = 250;

    private const float ListHeight = 760;

    private readonly ScrollList<MergeGiftItem> scrollList;
    private List<MergeGiftVo> dataVos = [];

    public MergeGiftView()
        : base(
            UIType.MergeGiftView,
            MergeLook.Backdrop,
            LanguageKey.Merge_Gift_Title,
            MergeLook.Theme,
            () => Globals.MERGE_END_DATE)
    {
        scrollList = new ScrollList<MergeGiftItem>(660, ListHeight, () => new MergeGiftItem())
        {
            itemSize = new(MergeGiftItem.RungWidth, MergeGiftItem.RungHeight),
            Spacing = new(0, RungPitch - MergeGiftItem.RungHeight),
            startOffset = 10,
            contenOffset = 10,
            onItemRender = OnItemRender,
        };
        Body.Add(Kit.Paragraph(LanguageKey.Merge_Gift_Tips, 560, 60, 28).At(0, 352), scrollList.At(0, -70));
    }

    /// <summary>How far the list can scroll.</summary>
    public float Max_Content_Y => scrollList.MaxOffset;

    public ScrollList<MergeGiftItem> List => scrollList;

    public override void Open()
    {
        base.Open();
        UpdateUI();
    }

    public override void Close()
    {
        if (!isGetting)
        {
            base.Close();
        }
    }

    /// <summary>Fills the list and scrolls it to the next rung to claim.</summary>
    public void UpdateUI()
    {
        dataVos = [.. MergeGiftCFG.Rows];
        scrollList.ChildCount = dataVos.Count;
        // One pitch for each claimed gift: after three claims the offset is 3 * 250 = 750, or the
        // end of the list if that comes sooner.
        scrollList.JumpTo(Math.Min(LocalData.MergeGiftCnt * RungPitch, Max_Content_Y));
        scrollList.ReBuild();
    }

    public void OnClickGet(MergeGiftItem mergeGiftItem, int index)
    {
        SoundManager.PlayClick();
        // A tap on a rung out of turn, or on one without data, ends here before anything is paid.
        if (!IsTurnOf(index, LocalData.MergeGiftCnt) || mergeGiftItem.vo is not { } vo)
        {
            return;
        }

        LocalData.AddItems(GameUitl.GetItemDatasByProductStr(vo.Reward));
        LocalData.MergeGiftCnt++;
        DealGet(mergeGiftItem);
    }

    protected override void OnCloseClick()
    {
        SoundManager.PlayClick();
        Close();
    }

    private void OnItemRender(int index, MergeGiftItem child)
    {
        child.SetData(dataVos[index], index);
        // Replaced on each render, so the handler carries the index that the rung now shows if the
        // list reuses it for another row.
        child.Clicked = () => OnClickGet(child, index);
    }

    private void DealGet(MergeGiftItem item)
    {
        MergeAnalytics.Report(9, $"Claim_Gift_{item.vo!.Id}");
        EventSystem.SendMessage(EventType.GoldChange);
        PlayFlyAndRefresh(item);
    }

    private void PlayFlyAndRefresh(MergeGiftItem item)
    {
        isGetting = true;
        PlayFlyRewards(item).Then(() => isGetting = false);
        scrollList.ReBuild();
        item.PlayGetAni();
        // The count has already gone up here, so the third claim aims at 3 * 250 + 10 = 760,
        // capped at the list's end.
        var target = Math.Min(Max_Content_Y, LocalData.MergeGiftCnt * RungPitch + 10);
        Sequence().Wait(0.8f).Then(() => scrollList.ScrollTo(target, 0.3f));
    }
}
