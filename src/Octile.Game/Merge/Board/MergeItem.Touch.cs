/*
 * Turns one cell's pointer events into moves, selections and claims on the board. A press resets
 * the two gesture flags, the first drag event tries to lift the icon into the view's drag layer,
 * and the release either hands both cells to the view or puts the icon back. Taps take a separate
 * path: the view's selection decides whether a tap can claim, and the item's type decides what it
 * pays. A claim pays, empties the cell and saves the board, in that order.
 */
namespace Octile.Game;

// How a cell answers the pointer: an item is dragged onto another cell, tapped once to select it, twice to claim it.
public sealed partial class MergeItem
{
    /// <summary>
    /// Goes false once a lift is refused, so later drag events of the same press do nothing, even
    /// if the board becomes free meanwhile. The next press sets it again.
    /// </summary>
    private bool canMove = true;

    protected override void OnPointerDown(PointerEvent pointer) => (dragging, canMove) = (false, true);

    protected override void OnDrag(PointerEvent pointer)
    {
        if (!canMove)
        {
            return;
        }

        if (!dragging && !BeginDrag())
        {
            canMove = false;
            return;
        }

        icon.WorldPosition = pointer.Position;
        var target = mergeView.CellAt(pointer.Position);
        // Only a preview: the target lights up when both cells hold the same id, neither is a live
        // bubble and the item's Highest is not 1. An id with no configured item gives no light
        // either.
        var mergeable = target is not null && target != this && target.iconID == iconID && !target.isHaveAD
            && !isHaveAD && mergeItemVo is { Highest: not 1 };
        mergeView.ShowItemLight(mergeable ? target : null);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (!dragging)
        {
            return;
        }

        dragging = false;
        mergeView.itemIsMoving = false;
        mergeView.ShowItemLight(null);
        var target = pointer.Cancelled ? null : mergeView.CellAt(pointer.Position);
        var guide = mergeView.mergeGuide.GetCurGuide();
        // While the Box or Move step is on show, a drop on an empty cell is refused and the icon
        // glides back; a drop on another item can still go through.
        var guarded = guide is MergeGuide.Box or MergeGuide.Move;
        if (target is not null && target != this && (!target.Content.IsEmpty || !guarded) && mergeView.itemCanChange)
        {
            mergeView.ChangeTwoItem(this, target);
        }
        else
        {
            SetChild(icon);
        }
    }

    protected override void OnPointerClick(PointerEvent pointer) => OnClick();

    /// <summary>A tap: selects the item, claims it on a second tap, or opens its bubble's tip.</summary>
    public void OnClick()
    {
        mergeView.HideHand();
        mergeView.timeDown = 0;
        mergeView.itemIsMoving = false;
        if (mergeView.mergeGuide.GetCurGuide() is MergeGuide.Gold or MergeGuide.GoldHigh or MergeGuide.MergeAvatar)
        {
            mergeView.HideMergeGuide();
        }

        if (mergeView.itemCanChange && !Content.IsEmpty && mergeItemVo is { } item)
        {
            if (isHaveAD)
            {
                PlayAni("rewardClick");
                mergeView.ShowGetTip(this);
            }
            else if (!mergeView.SaveSelectItem(this))
            {
                PlayAni("click");
                return;
            }
            else if (!SecondTap(item))
            {
                return;
            }
        }

        mergeView.SetSide(false, null);
    }

    /// <summary>Pays the avatar, or 100 gold when it is already owned, and empties the cell.</summary>
    public void ClickQianShuiTing()
    {
        // Ids are compared whole after the split, so owning 112 would not count as owning 12.
        if (LocalData.AvatarVIP.Split('|').Contains($"{Globals.MERGE_AVATAR_ID}"))
        {
            GetReward(Globals.MERGE_AVATAR_REWARDS);
        }
        else
        {
            LocalData.UnlockAvatarVip(Globals.MERGE_AVATAR_ID);
            mergeView.ShowAvatarReward(true);
        }

        ItemInit();
        mergeView.SaveBoardData();
        mergeView.SetSide(false, null);
    }

    /// <summary>Adds one reward, the item's own unless another is given, and flies it up from the cell.</summary>
    public void GetReward(string? rewards = null)
    {
        var reward = GameUitl.GetItemDataByStr(rewards ?? mergeItemVo?.Reward ?? "");
        LocalData.AddItem(reward);
        EventSystem.SendMessage(EventType.GoldChange);
        mergeView.FlyReward(this, reward);
        SoundManager.PlaySound("audio_get_reward");
    }

    private bool BeginDrag()
    {
        if (Content.IsEmpty || !mergeView.itemCanChange)
        {
            return false;
        }

        dragging = true;
        // The idle hint may have left the icon off centre and enlarged, so its animation is
        // stopped and the icon reset before it moves to the drag layer.
        seq?.IsPaused = true;
        icon.KillTweens();
        icon.At(Vector2.Zero).Scale = 1;
        mergeView.HideHand();
        mergeView.SetSide(false, null);
        mergeView.timeDown = 0;
        mergeView.itemIsMoving = true;
        icon.Reparent(mergeView.DragLayer);
        return true;
    }

    /// <returns>False when the item stays selected.</returns>
    private bool SecondTap(MergeItemVo item)
    {
        switch (item.Type)
        {
            case 1 when item.Highest == 1:
                ClickQianShuiTing();
                return true;
            case <= 0:
                return false;
            // Types 1 and 3 pay only when Highest is 1; otherwise the tap just plays the click
            // animation.
            case 1:
            case 3 when item.Highest != 1:
                PlayAni("click");
                return false;
            case 2:
                MergeAnalytics.Report(11, $"Board_Coin_Rewards_Claim{item.Id - 11}");
                break;
            case 3:
                MergeAnalytics.Report(12, "Board_Rotate_Rewards_Claim");
                break;
        }

        // Must run before ItemInit, which writes 0 to the cell: mergeItemVo is looked up from the
        // cell's id and would no longer give this item's reward.
        GetReward();
        ItemInit();
        mergeView.SaveBoardData();
        return true;
    }
}
