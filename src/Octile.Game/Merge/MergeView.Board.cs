namespace Octile.Game;

// Boxes, drops, the rewards that a merge scatters, and the bag that takes what finds no room.
public sealed partial class MergeView
{
    private const float BubbleSeconds = Globals.MERGE_PAO_TIME;

    private readonly Node flyLayer = new();
    private readonly ParticleEmitter sparks = Kit.SparkBurst();
    private readonly ParticleEmitter flash = Kit.SparkBurst();
    private readonly Image side = new Image("merge/selection").Fit(132).Hidden();
    private readonly Image inLight = Kit.Glow(170, 0x9FF3FF).Hidden();
    private MergeItem? selectItem;
    private MergeItem? showLightMergeItem;
    private bool isGuideBag;

    /// <summary>Opens a box onto a random empty cell; while the move is being taught, beside the first item.</summary>
    public void OnClickBox()
    {
        if (!itemCanChange)
        {
            return;
        }

        SoundManager.PlayClick();
        if (LocalData.MergeNum <= 0)
        {
            ShowGetBoxView();
            return;
        }

        if (board.IsFull)
        {
            ShowToast(LanguageKey.Chest_Full);
            return;
        }

        LocalData.MergeNum--;
        UpdateBoxNum();
        var index = board.OpenBox(LocalData.MergeLevel, guided: LocalData.MergeNeedGuide(MergeGuide.Move));
        mergeItems[index].ChangeIcon();
        mergeItems[index].CreateInit(boxButton.WorldPosition);
        SaveBoardData();
    }

    /// <summary>Takes one item, any of them, out of the bag onto a random empty cell.</summary>
    public void OnClickSave()
    {
        SoundManager.PlayClick();
        if (board.Bag.Count == 0)
        {
            return;
        }

        if (board.IsFull)
        {
            ShowToast(LanguageKey.Chest_Full);
            return;
        }

        var index = board.TakeFromBag();
        mergeItems[index].ChangeIcon();
        mergeItems[index].CreateInit(bagButton.WorldPosition);
        SaveBoardData();
        SaveBagData();
        ShowBagNum();
    }

    /// <summary>The item dragged out of one cell is dropped on another: it moves there, swaps or merges.</summary>
    public void ChangeTwoItem(MergeItem current, MergeItem target)
    {
        var wasEmpty = target.Content.IsEmpty;
        if (!wasEmpty)
        {
            HideMergeGuide();
        }

        var dragged = current.icon;
        var outcome = board.Drop(current.gridID, target.gridID);
        current.SetChild(target.icon);
        target.SetChild(dragged, isAdd: outcome == MergeDrop.Merged);
        SetSide(true, target, keepSelection: true);
        if (outcome == MergeDrop.Merged)
        {
            ShowItemLight(null);
            OnMerged(target);
        }
        else if (!wasEmpty)
        {
            SoundManager.PlayClick();
        }

        SaveBoardData();
    }

    /// <summary>Scatters a merge's rewards, and maybe a bubble copy of its result, over the empty cells.</summary>
    public void CreateAniReward(MergeItem mergeItem0, int level)
    {
        var result = MergeItemCFG.items[level];
        var bubbleAllowed = haveQiPaoNum < Globals.MERGE_QIPAO_ONE_SCREEN && result.QiPao >= 1
            && !LocalData.MergeNeedGuide(MergeGuide.Gold);
        var expiry = bubbleAllowed ? MergeClock.Now.AddSeconds(BubbleSeconds) : (DateTimeOffset?)null;
        var spawn = board.Spawn(result, expiry);
        var from = mergeItem0.WorldPosition;
        if (spawn.Bubble is { } bubble)
        {
            mergeItems[bubble].ChangeIcon();
            mergeItems[bubble].CreateReward(from);
        }

        foreach (var index in spawn.Rewards)
        {
            mergeItems[index].ChangeIcon();
            mergeItems[index].CreateReward(from);
        }

        if (LocalData.MergeNeedGuide(MergeGuide.Gold) && spawn.Rewards.Count > 0)
        {
            LocalData.Store.SetInt(GoldPositionKey, spawn.Rewards[^1] + 1);
        }

        SaveBoardData();
        isGuideBag = false;
        if (spawn.Overflowed)
        {
            SaveBagData();
            isGuideBag = LocalData.MergeLevel < level;
            FlyToBag(from);
        }
    }

    /// <summary>
    /// Shows the frame on a cell and keeps the selection, or hides it and forgets the selection.
    /// </summary>
    public void SetSide(bool isOpen, MergeItem? pos, bool keepSelection = false)
    {
        side.Active = isOpen && pos is not null;
        if (side.Active)
        {
            side.WorldPosition = pos!.WorldPosition;
        }
        else if (!keepSelection)
        {
            selectItem = null;
        }
    }

    /// <returns>True for a second tap on the cell already selected.</returns>
    public bool SaveSelectItem(MergeItem mergeItem)
    {
        if (!mergeItem.Content.IsEmpty)
        {
            side.WorldPosition = mergeItem.WorldPosition;
            side.Active = true;
            side.Sequence().ScaleTo(0.9f, 0.06f).ScaleTo(1, 0.12f, Ease.OutBack);
        }

        if (selectItem == mergeItem)
        {
            return true;
        }

        selectItem = mergeItem.Content.IsEmpty ? null : mergeItem;
        return false;
    }

    /// <summary>Lights the cell that a dragged item would merge with; none puts the light out.</summary>
    public void ShowItemLight(MergeItem? target)
    {
        if (target == showLightMergeItem)
        {
            return;
        }

        showLightMergeItem = target;
        inLight.Active = target is not null;
        if (target is not null)
        {
            inLight.WorldPosition = target.WorldPosition;
            inLight.Sequence().ScaleTo(1.08f, 0.4f, Ease.InOutSine).ScaleTo(1, 0.4f, Ease.InOutSine).Loop();
        }
    }

    /// <summary>A claimed reward pops out of its cell and floats away.</summary>
    public void FlyReward(MergeItem pos, ItemData itemData)
    {
        var widget = flyLayer.Add(new ItemNum(itemData, 76, "+"));
        widget.WorldPosition = pos.WorldPosition;
        var top = widget.Position + new Vector2(0, 120);
        widget.Sequence().ScaleTo(1.5f, 0.15f).ScaleTo(1.3f, 0.15f).MoveTo(top, 0.6f)
            .At(0.6f).FadeTo(0, 0.3f).Destroy();
    }

    /// <summary>The sparkle of an item that has landed.</summary>
    public void ShowLanding(MergeItem cell) => sparks.Burst(8, flyLayer.PositionOf(cell));

    private void OnMerged(MergeItem target)
    {
        var n = target.iconID;
        var result = MergeItemCFG.items[n];
        isNeedCreateAniReward = false;
        if (result.Type == 1)
        {
            if (result.Spawns)
            {
                flash.Burst(16, flyLayer.PositionOf(target));
                isNeedCreateAniReward = true;
                CreateAniReward(target, n);
            }

            if (n > LocalData.MergeLevel)
            {
                StartLevelUp(target, n);
            }
        }
        else if (result.Highest == 1)
        {
            ShowGuide(MergeGuide.GoldHigh, target);
        }

        SoundManager.PlayClick();
    }

    private void FlyToBag(Vector2 from)
    {
        var start = flyLayer.ToLocal(from);
        var end = flyLayer.PositionOf(bagButton);
        var control = start + new Vector2(0, 1);
        var wisp = flyLayer.Add(new Image(Art.Sparkle).Fit(70).Tinted(Kit.WarmLight).At(start));
        wisp.Sequence().Value(0, 1, 0.4f, t => wisp.Position = Bezier.Bezier2(start, control, end, t), Ease.Linear)
            .Then(() =>
            {
                bagButton.Active = true;
                bagButton.Sequence().ScaleTo(0.9f, 0.1f).ScaleTo(1, 0.1f).ScaleTo(0.9f, 0.1f).ScaleTo(1, 0.1f)
                    .Then(() =>
                    {
                        ShowBagNum();
                        if (!isGuideBag)
                        {
                            ShowGuide(MergeGuide.Bag);
                        }
                    });
            })
            .At(1).Destroy();
    }
}
