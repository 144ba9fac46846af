/*
 * Lets the player free or give up a bubble, and turns it back into a plain cell. ShowGetTip stores
 * the tapped cell and its price in mergeItem_qiPao and costNum, which the later handlers read.
 * From the tip, two buttons lead through OpenGetPaoView to a confirmation popup and the third
 * starts a rewarded ad. Unbubble makes the change on screen, while FreeBubble writes an ad's
 * reward to the save on its own.
 */
namespace Octile.Game;

// A bubble: a copy of a merge's result, locked for five minutes. It is burst into a coin, or freed with coins or an ad.
public sealed partial class MergeView
{
    private const float TipEdge = 200;

    private BubbleTip getTip = null!;
    private BubblePopView getPaoView = null!;
    private Empty4Raycast tipCatcher = null!;
    private MergeItem? mergeItem_qiPao;
    private int costNum = 20;

    /// <summary>Opens the balloon over a bubble, its tail pointing at the cell.</summary>
    public void ShowGetTip(MergeItem mergeItem)
    {
        mergeItem_qiPao = mergeItem;
        var item = mergeItem.mergeItemVo!;
        costNum = item.Gold;
        getTip.txtDiamondNum.Text = $"{costNum}";
        var withAd = item.AD == 1;
        // Near the sides the balloon's pivot shifts so that it leans inward, and the arrow offset
        // follows: an x of -220 with an ad button gives -115 and 0.166, while exactly -200 still
        // counts as the middle.
        var x = itemPos.ToLocal(mergeItem.WorldPosition).X;
        var (arrowX, pivotX) = x switch
        {
            < -TipEdge => withAd ? (-115f, 0.166f) : (-50f, 0.27f),
            > TipEdge => withAd ? (125f, 0.833f) : (60f, 0.77f),
            _ => (5f, 0.5f),
        };
        getTip.Layout(withAd, arrowX, pivotX);
        getTip.Active = tipCatcher.Active = true;
        getTip.WorldPosition = mergeItem.WorldPosition + new Vector2(0, 30);
        getTip.KillTweens();
        getTip.Faded(0).Scaled(0).Sequence().FadeTo(1, 0.2f).Join().ScaleTo(1, 0.2f, Ease.OutBack);
    }

    public void OnClickGetTip_Zhen()
    {
        SoundManager.PlayClick();
        OpenGetPaoView(1);
    }

    public void OnClickGetTip_Buy()
    {
        SoundManager.PlayClick();
        OpenGetPaoView(2);
    }

    public void OnClickGetTip_AD()
    {
        SoundManager.PlayClick();
        if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            ShowToast("Ad_Loading_Tips");
            return;
        }

        MergeAnalytics.Report(13, "Break_Bubbles_AD");
        // The callbacks use this local because OnClickCloseGetTip can clear the field before the
        // ad ends.
        var cell = mergeItem_qiPao;
        getTip.Active = tipCatcher.Active = false;
        cell?.isShowAD = true;
        AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, () => FreeBubble(cell))
        {
            Show = () => EndBubbleAd(cell, popped: true),
            Missed = () => EndBubbleAd(cell, popped: false),
        });
    }

    public void OnClickCloseGetTip()
    {
        SoundManager.PlayClick();
        // The popup's handlers still read the selected cell, so it is forgotten only when the
        // popup is not active.
        if (!getPaoView.Active)
        {
            mergeItem_qiPao = null;
        }

        tipCatcher.Active = false;
        if (getTip.Active)
        {
            getTip.KillTweens();
            getTip.Sequence().FadeTo(0, 0.1f).Join().ScaleTo(0, 0.1f).Hide();
        }
    }

    /// <param name="num">1 asks to burst the bubble, 2 to pay for it.</param>
    public void OpenGetPaoView(int num)
    {
        if (mergeItem_qiPao is not { } cell)
        {
            return;
        }

        cell.isShowAD = true;
        getPaoView.Open(num, cell.iconID, costNum);
    }

    public void OnClickGetPao_break()
    {
        getPaoView.Hide();
        if (mergeItem_qiPao is { isHaveAD: true } cell)
        {
            cell.isShowAD = false;
            cell.icon.OnClickGiiveUp();
            SaveBoardData();
            MergeAnalytics.Report(15, "Break_Bubbles");
        }

        OnClickCloseGetTip();
    }

    public void OnClickGetPao_buy()
    {
        // Too little gold leads to the shop and spends nothing; holding exactly costNum is enough.
        if (LocalData.Gold < costNum)
        {
            ShopView.OpenShop();
            OnClickPaoClose();
            return;
        }

        LocalData.Gold -= costNum;
        EventSystem.SendMessage(EventType.GoldChange);
        getPaoView.Hide();
        if (mergeItem_qiPao is { isHaveAD: true } cell)
        {
            cell.isShowAD = false;
            cell.icon.OnBuySuccess();
            SaveBoardData();
        }

        OnClickCloseGetTip();
        MergeAnalytics.Report(14, "Break_Bubbles_Coin");
    }

    public void OnClickPaoClose()
    {
        getPaoView.Hide();
        mergeItem_qiPao?.isShowAD = false;
    }

    /// <summary>A bubble's time ran out: its item turns into a coin.</summary>
    public void OnBubbleExpired(MergeItem cell)
    {
        Unbubble(cell, MergeIds.Coin);
        SaveBoardData();
        // Another bubble running out leaves the open tip alone.
        if (mergeItem_qiPao == cell)
        {
            OnClickCloseGetTip();
        }
    }

    /// <summary>
    /// Does not save, unlike OnBubbleExpired; that is left to the caller.
    /// </summary>
    public void OnBubbleBroken(MergeItem cell) => Unbubble(cell, MergeIds.Coin);

    public void OnBubblePopped(MergeItem cell) => Unbubble(cell, cell.iconID);

    /// <summary>
    /// Puts the plain item id into the board first, then redraws the cell. haveQiPaoNum is checked
    /// against the one-screen limit when a merge spawns a bubble, so this must run once for each
    /// bubble that goes.
    /// </summary>
    private void Unbubble(MergeItem cell, int id)
    {
        cell.isShowAD = false;
        board.Put(cell.gridID, id);
        cell.ChangeIcon();
        haveQiPaoNum--;
    }

    /// <summary>Frees the item in a bubble in the saved board, whether the board is on screen or not.</summary>
    private void FreeBubble(MergeItem? cell)
    {
        // Once the screen is destroyed its board may lag behind the save, so a fresh one is read
        // from the saved texts.
        var saved = IsDestroyed
            ? new MergeBoard(MergeItemCFG.items, Stage.Current.Random, LocalData.MergeBoard, LocalData.MergeBag)
            : board;
        // A bubble that has meanwhile become a coin is left as it is.
        if (cell is not null && saved[cell.gridID] is { IsBubble: true } bubble)
        {
            saved.Put(cell.gridID, bubble.Id);
            LocalData.MergeBoard = saved.BoardText;
        }
    }

    private void EndBubbleAd(MergeItem? cell, bool popped)
    {
        if (cell is null)
        {
            return;
        }

        cell.isShowAD = false;
        // A cell that no longer holds a bubble takes the other branch, even when popped is true.
        if (popped && cell.isHaveAD)
        {
            cell.icon.OnBuySuccess();
            SaveBoardData();
        }
        else
        {
            getTip.btnGetTipAD.Refresh();
        }

        OnClickCloseGetTip();
    }

    /// <summary>
    /// Must run before BuildPopups, which adds these nodes to the screen.
    /// </summary>
    private void BuildBubbles()
    {
        getTip = new BubbleTip(OnClickGetTip_Zhen, OnClickGetTip_Buy, OnClickGetTip_AD);
        getPaoView = new BubblePopView(OnClickGetPao_break, OnClickGetPao_buy, OnClickPaoClose)
        {
            Closed = OnClickPaoClose,
        };
        tipCatcher = new Empty4Raycast(OnClickCloseGetTip).Hidden();
    }
}
