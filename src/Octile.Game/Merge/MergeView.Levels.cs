namespace Octile.Game;

// A new level: the board locks, its page shows the new item, the strip moves on, and level 11 pays the grand prize.
public sealed partial class MergeView
{
    private const float StripY = 336;

    private LevelStrip slider = null!;
    private NewLevelPage newPage = null!;
    private PrizeTip goRewardTip = null!;
    private Node bestButton = null!;
    private bool isNeedCreateAniReward;
    private MergeItem? avatarItem;
    private Vector2 createNewItemPosition;
    private bool prizeOnPage;

    public Node BestButton => bestButton;

    /// <summary>The new-level page, in steps: light, title, the item growing, and at last the way on.</summary>
    public IEnumerable<Wait> OpenNewPage()
    {
        yield return Wait.Seconds(isNeedCreateAniReward ? 0.8f : 0.33f);
        SoundManager.PlaySound("audio_get_reward");
        newPage.newPageBtn.Interactable = false;
        newPage.Active = true;
        newPage.txtNewPageTile.Scale = newPage.txtNewPageContinue.Scale = 0;
        newPage.newPageEff.Active = false;
        newPage.newIcon.Show(MergeLook.PictureOf(LocalData.MergeLevel));
        newPage.aniPos.Scale = 0;
        newPage.txtNewPageTile.Sequence().ScaleTo(1, 0.4f, Ease.OutBack);
        yield return Wait.Seconds(0.3f);
        newPage.aniPos.Sequence().ScaleTo(1.5f, 0.3f, Ease.OutBack);
        yield return Wait.Seconds(0.3f);
        newPage.aniPos.Sequence().ScaleTo(1.3f, 0.1f);
        canClose = true;
        newPage.newPageEff.Active = true;
        newPage.txtNewPageContinue.Sequence().ScaleTo(1, 0.2f).Then(() => newPage.newPageBtn.Interactable = true);
    }

    /// <summary>Leaves the page: shows the grand prize at level 11, and flies the level's light to the strip.</summary>
    public void OnClickNewContinue()
    {
        SoundManager.PlayClick();
        itemIsMoving = false;
        itemCanChange = true;
        newPage.Active = false;
        var level = LocalData.MergeLevel;
        if (level == MergeIds.Submarine && prizeOnPage)
        {
            prizeOnPage = false;
            var rewards = GameUitl.GetItemDatasByProductStr(Globals.MERGE_BIG_REWARDS);
            RewardView.Show(rewards).closeAction = () => ShowGuide(MergeGuide.MergeAvatar, avatarItem);
        }

        SetSliderPosX(true);
        var start = flyLayer.ToLocal(createNewItemPosition);
        var light = flyLayer.Add(Kit.Glow(110, Kit.WarmLight).At(start));
        var end = flyLayer.PositionOf(slider.levelIcons[level - 1]);
        light.Sequence().MoveTo(end, 0.4f, Ease.InSine).Then(() => AfterLevelLight(level)).At(1).Destroy();
    }

    /// <summary>Puts the strip where the level reached can be seen; with an animation the bar fills up to it.</summary>
    public void SetSliderPosX(bool isCreateNew)
    {
        var level = LocalData.MergeLevel;
        slider.JumpTo(-LevelStrip.ContentX(level));
        if (!isCreateNew)
        {
            slider.Value = level;
            return;
        }

        slider.Locked = true;
        slider.Sequence().Wait(0.2f).Value(slider.Value, level, 0.5f, value => slider.Value = value, Ease.Linear)
            .Then(() =>
            {
                slider.Locked = false;
                UpdateSliderIcon(true);
            });
    }

    public void UpdateSliderIcon(bool isNew)
    {
        var reached = LocalData.MergeLevel;
        foreach (var (index, icon) in slider.levelIcons.Index())
        {
            if (index + 1 > reached)
            {
                icon.ShowSprite(0);
                icon.Scale = 1;
            }
            else if (index + 1 == reached && isNew)
            {
                Run(ChangeNewIcon(icon));
            }
            else
            {
                icon.ShowSprite(1);
                icon.Scale = 0.8f;
            }
        }
    }

    /// <summary>The icon of the level just reached shrinks, turns gold and springs back.</summary>
    public IEnumerable<Wait> ChangeNewIcon(LevelIcon icon)
    {
        icon.Sequence().ScaleTo(0.2f, 0.3f);
        yield return Wait.Seconds(0.3f);
        icon.ShowSprite(1);
        icon.Sequence().ScaleTo(0.8f, 0.3f, Ease.OutBack);
        yield return Wait.Seconds(0.1f);
        slider.sliderEff.Active = false;
        slider.sliderEff.Position = icon.Position;
        slider.sliderEff.Active = true;
        slider.sliderEff.Faded(1).Sequence().ScaleTo(1.3f, 0.5f).Join().FadeTo(0, 0.5f).Hide();
    }

    /// <summary>The prize chest beside the strip.</summary>
    public void OnClickUpBox() => ShowPrizeTip(bestButton, pointsRight: true);

    /// <summary>The submarine at the strip's end.</summary>
    public void OnClickQianShuiTing() => ShowPrizeTip(slider.levelIcons[^1], pointsRight: false);

    public void HideTip() => goRewardTip.Active = false;

    public void ShowAvatarReward(bool isGot)
    {
        _ = isGot;
        UIManager.instance.ShowView<NewAvatarView>(view => view.Open(Globals.MERGE_AVATAR_ID));
    }

    private void BuildLevels()
    {
        slider = new LevelStrip(560, OnClickQianShuiTing).At(-40, StripY);
        bestButton = Kit.Pressable(Kit.Icon(MergeLook.PrizeChest, 96), OnClickUpBox).Named("best").At(292, StripY);
        bestButton.Add(Kit.Glow(150, Kit.WarmLight).Faded(0.5f).Set(glow => glow.SendToBack()));
        goRewardTip = new PrizeTip();
        newPage = new NewLevelPage(OnClickNewContinue);
        Body.Add(slider, bestButton);
    }

    private void ShowPrizeTip(Node button, bool pointsRight)
    {
        if (goRewardTip.Active)
        {
            return;
        }

        SoundManager.PlayClick();
        goRewardTip.InitBigRewards();
        goRewardTip.Active = true;
        goRewardTip.WorldPosition = new(Math.Clamp(button.WorldPosition.X, -150, 150), button.WorldPosition.Y - 150);
        goRewardTip.leftArrow.Active = !pointsRight;
        goRewardTip.rightArrow.Active = pointsRight;
        goRewardTip.PopIn(seconds: 0.2f);
    }

    // The merge that reaches a new level also pays the grand prize at once, so that closing the screen on the page
    // cannot lose it; the page only shows it.
    private void StartLevelUp(MergeItem target, int level)
    {
        itemIsMoving = true;
        itemCanChange = false;
        canClose = false;
        LocalData.MergeLevel = level;
        if (level == MergeIds.Submarine)
        {
            avatarItem = target;
            LocalData.AddItems(GameUitl.GetItemDatasByProductStr(Globals.MERGE_BIG_REWARDS));
            prizeOnPage = true;
        }

        createNewItemPosition = target.WorldPosition;
        Run(OpenNewPage());
        MergeAnalytics.Report(2, $"{level}");
    }

    private void AfterLevelLight(int level)
    {
        if (level == 5)
        {
            var stored = LocalData.Store.GetInt(GoldPositionKey, -1);
            var target = stored is > 0 and <= MergeBoard.CellCount ? mergeItems[stored - 1] : FirstCoinCell();
            ShowGuide(MergeGuide.Gold, target);
        }
        else if (level == 2)
        {
            slider.Sequence().Wait(1).Then(() => slider.ScrollTo(slider.MaxOffset, 0.3f)).Wait(0.3f)
                .Then(() => ShowGuide(MergeGuide.BestReward));
        }

        if (isGuideBag)
        {
            ShowGuide(MergeGuide.Bag);
        }
    }

    // When no reward landed since the screen opened, the Gold step points at a coin that lies on the board, if any.
    private MergeItem? FirstCoinCell() =>
        mergeItems.FirstOrDefault(cell => cell.iconID is >= MergeIds.Coin and <= MergeIds.TopCoins && !cell.isHaveAD);
}
