/*
 * Runs the wheel screen around one stored number, LocalData.SpinCountToday, which climbs from 0 to
 * 5 with the spins and to 6 once the chest is paid. OnClickSpin has TakeSpin draw, count and
 * grant, then StartRotate plays the turn and ends in ShowReward. The collect button calls
 * OnGetReward, which flies the prize to the gold bar and calls UpdateProgress. That unlocks
 * closing, refreshes the buttons and, at 5, starts PayBonus, which uses the same prize panel
 * again.
 */
namespace Octile.Game;

/// <summary>
/// The daily wheel: one free spin a day and four more for videos. Five spins open a bonus chest. A spin's prize is
/// chosen and granted before the wheel turns, so leaving halfway loses nothing.
/// </summary>
public sealed class CircleView : EventView
{
    /// <summary>The day's spins once the fifth has been taken; the bonus is still owed.</summary>
    public const int AllSpun = Globals.SPIN_MAX_COUNT_ONE_DAY;

    /// <summary>The day's spins once the bonus has been granted too.</summary>
    public const int BonusPaid = AllSpun + 1;

    /// <summary>
    /// The answer of GetRewardIndex when the weights add up to too little: with a sum of 90, draws
    /// 90 to 99 end here.
    /// </summary>
    public const int FallbackSector = 2;

    /// <summary>The chest that the fifth spin of a day opens.</summary>
    public static IReadOnlyList<ItemData> Bonus { get; } = [new(Item.Gold, 100), new(Item.Rotate, 1)];

    /// <summary>
    /// Whole turns added to a spin. They lengthen the ride without changing the angle at which it
    /// stops.
    /// </summary>
    private const int Turns = 5;
    private const float SpinSeconds = 4.5f;
    private const float WheelY = 60;

    private static readonly Theme Showtime = new(0xB04CE0, 0x6A1FA8, 0xF0C2FF, 0x2E0A52, Tone.Pink);

    private readonly SpinWheel wheel;
    private readonly Node rewardPanel;
    /// <summary>
    /// One slot for each entry of Bonus, in the same order, filled by RewardPanel. A single prize
    /// uses slot 0.
    /// </summary>
    private readonly List<ItemNum> RewardItems = [];
    private readonly GlossyButton btnSpin;
    private readonly GlossyButton btnSpin_AD;
    private readonly GlossyButton btnLoading;
    /// <summary>
    /// The coloured dots from left to right. Each lies over a grey twin that shows through while it
    /// is inactive.
    /// </summary>
    private readonly List<Node> progressList = [];
    private readonly Image aniBox;
    private readonly Node aniBoxTip;
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private Sequence? seq;

    public CircleView()
        : base(UIType.CircleView, "events/spin/backdrop", LanguageKey.SPIN_TITLE, Showtime, Tonight())
    {
        Body.Add(Kit.Icon("events/spin/stand", 380).At(0, WheelY - 330));
        wheel = Body.Add(new SpinWheel().At(0, WheelY));
        Body.Add(Kit.Sparkles(680, 300, 2).At(0, 300));
        btnSpin = Kit.Button(Tone.Green, LanguageKey.WORD_SPIN, OnClickSpin, 330);
        btnSpin_AD = new GlossyButton(Tone.Green, 330, Kit.ButtonHeight, OnClickSpin)
            .Fill(Kit.Caption(LanguageKey.WORD_SPIN), Art.Video).Named("spin-ad");
        btnLoading = new GlossyButton(Tone.Grey, 330, Kit.ButtonHeight, OnClickLoading)
            .With(new Spinner().Scaled(0.8f)).Named("ad-loading");
        // The three buttons share one place, which works because UpdateButton shows at most one of
        // them.
        Body.Add(btnSpin.At(0, FooterY), btnSpin_AD.At(0, FooterY), btnLoading.At(0, FooterY));

        var dots = new Node().At(-60, -345);
        for (var i = 0; i < Globals.SPIN_MAX_COUNT_ONE_DAY; i++)
        {
            // Centres five dots 66 apart: i = 0 gives -132, i = 2 gives 0 and i = 4 gives 132.
            // Another spin count would need another middle index.
            var x = (i - 2) * 66;
            dots.Add(Kit.Icon("events/spin/dot", 52).At(x, 0).Set(dot => dot.Grey = true).Faded(0.55f));
            progressList.Add(dots.Add(Kit.Icon("events/spin/dot", 52).At(x, 0)));
        }

        aniBox = Kit.Icon("events/spin/chest", 120);
        var chest = Kit.Pressable(Kit.Slot(130, 124, Kit.Glow(200, Kit.WarmLight).Faded(0.6f), aniBox), OnClickBox);
        Body.Add(dots, chest.Named("chest").At(250, -335));
        // PayBonus plays the clip by this exact name, so the two strings must change together.
        aniBox.Animator.Add("Rewradboxopen", OpenChest);
        aniBoxTip = Add(Kit.Card(360, 150).With(
            Kit.Text(LanguageKey.Spin_Bonus_Tips, 24, 320).At(0, 42),
            Kit.Row(30, Bonus.Select(item => new ItemNum(item, 64, "x"))).At(0, -18))
            .At(140, -190).Hidden());

        rewardPanel = Add(RewardPanel().Hidden());
        Add(confetti.At(0, 100));
        // A video that finishes loading while the view is open swaps the loading button for the
        // video one.
        Listen(AdsManager.Instance.OnAdLoaded, UpdateButton);
        Listen(Stage.Input.AnyPress, HideBoxTip);
    }

    /// <summary>
    /// Cleared when a spin starts and set again by UpdateProgress once the prize is collected.
    /// PayBonus clears it too, until its panel appears.
    /// </summary>
    public bool canClose { get; private set; } = true;

    /// <summary>
    /// True while the wheel turns. It drops just before the prize panel appears, so it doesn't
    /// cover the wait for the collect button; canClose does.
    /// </summary>
    public bool isPlaying { get; private set; }

    /// <summary>The sector of the last spin.</summary>
    public int curSpinWardIndex { get; private set; } = 1;

    /// <summary>The wheel's angle at rest, from 0 up to 360.</summary>
    public float RestAngle => ((wheel.rotateTrans.Rotation % 360) + 360) % 360;

    /// <summary>The sector that a draw from 0 to 99 wins: the table's weights are hundredths of the draw.</summary>
    public static int GetRewardIndex(int draw, IEnumerable<SpinRewardVo>? sectors = null)
    {
        // Each sector owns the draws from the sum before it up to, but not including, its own.
        // With weights 10, 20 and 70, draw 9 takes the first sector, 10 the second and 30 the
        // third.
        var sum = 0;
        foreach (var sector in sectors ?? SpinRewardCFG.Rows)
        {
            sum += sector.Probability;
            if (draw < sum)
            {
                return sector.Id;
            }
        }

        return FallbackSector;
    }

    public override void Open()
    {
        base.Open();
        canClose = true;
        isPlaying = false;
        wheel.Animator.Play("Circular_permanent");
        rewardPanel.Active = false;
        // Has to come before PayBonus, because it sets canClose to true and would undo the lock.
        // Without animation it doesn't start the bonus itself.
        UpdateProgress(isAni: false);

        // The fifth spin was paid, but the game ended before its bonus was.
        if (LocalData.SpinCountToday == AllSpun)
        {
            PayBonus();
        }
    }

    public override void Close()
    {
        if (!canClose || IsDestroyed)
        {
            return;
        }

        SoundManager.PlayClick();
        canClose = false;
        seq?.Kill();
        base.Close();
    }

    public void OnClickSpin()
    {
        SoundManager.PlayClick();
        // Both spin buttons land here, so the limit is checked again whatever the buttons show.
        if (isPlaying || LocalData.SpinCountToday >= AllSpun)
        {
            return;
        }

        if (LocalData.SpinCountToday == 0)
        {
            StartRotate(TakeSpin());
        }
        else if (AdsManager.Instance.IsRewardAdLoaded())
        {
            // Carries the drawn sector from the reward callback to Show. The reward must run
            // first, or the wheel would turn to sector 0 instead of the one granted.
            var sector = 0;
            AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, () => sector = TakeSpin())
            {
                Show = () => StartRotate(sector),
            });
        }
    }

    public void OnClickLoading() => ShowToast(LanguageKey.Ad_Loading_Tips);

    public void OnClickBox()
    {
        if (aniBoxTip.Active)
        {
            HideBoxTip();
        }
        else
        {
            aniBoxTip.Scaled(0.5f).Active = true;
            aniBoxTip.Sequence().ScaleTo(1, 0.3f, Ease.OutBack);
        }
    }

    /// <summary>
    /// Only shows and unlocks: the items were granted earlier. A count of 6 means the panel holds
    /// the bonus, anything less the prize of curSpinWardIndex. The flights start before the panel
    /// is hidden, from where its icons stand.
    /// </summary>
    public void OnGetReward()
    {
        if (LocalData.SpinCountToday >= BonusPaid)
        {
            var from = RewardItems[1].imgIcon.WorldPosition;
            UIManager.instance.PlayAniFlyRotate(Item.Rotate, Bonus[1].itemNum, from, goldBar.tranRotateIcon);
            UIManager.instance.PlayFlyGold(Bonus[0].itemNum, RewardItems[0].imgIcon.WorldPosition, goldBar);
        }
        else if (SpinRewardCFG.items[curSpinWardIndex] is var sector && sector.RewardId == Item.Rotate)
        {
            var from = RewardItems[0].imgIcon.WorldPosition;
            UIManager.instance.PlayAniFlyRotate(Item.Rotate, sector.RewardNum, from, goldBar.tranRotateIcon);
        }
        else if (sector.RewardId == Item.Gold)
        {
            UIManager.instance.PlayFlyGold(sector.RewardNum, RewardItems[0].imgIcon.WorldPosition, goldBar);
        }

        BackButton.Active = true;
        rewardPanel.Active = false;
        UpdateProgress(isAni: true);
        wheel.Animator.Play("Circular_permanent");
    }

    /// <summary>Counts a spin and grants its prize, before the wheel shows it. Returns the sector won.</summary>
    private static int TakeSpin()
    {
        // Next(100) excludes 100, which gives the 0 to 99 that GetRewardIndex expects.
        var sector = GetRewardIndex(Stage.Current.Random.Next(100));
        var prize = SpinRewardCFG.items[sector];
        LocalData.SpinCountToday++;
        LocalData.AddItem(new(prize.RewardId, prize.RewardNum));
        return sector;
    }

    /// <summary>The wheel turns to the sector that was won, and shows its prize.</summary>
    private void StartRotate(int sector)
    {
        var prize = SpinRewardCFG.items[sector];
        canClose = false;
        BackButton.Active = false;
        isPlaying = true;
        SoundManager.PlaySound("audio_rotate_spin");
        var turning = wheel.rotateTrans;
        // Folds the angle back into one turn, which looks the same on screen. Otherwise a second
        // spin would start near -1800, close to its own target, and hardly move.
        turning.Rotation = RestAngle;
        // Sector k rests at 45·(k − 1) degrees, less five turns. Sector 4 gives 135 - 1800 =
        // -1665, which RestAngle reads as 135. Depending on where it starts, the wheel travels
        // between 1485 and 2115 degrees.
        var target = SpinWheel.SectorDegrees * sector - SpinWheel.SectorDegrees - Turns * 360;
        seq = turning.Sequence().RotateTo(target, SpinSeconds, Ease.OutCubic).Then(() =>
        {
            // Set before the panel opens, since OnGetReward looks the prize up by it.
            curSpinWardIndex = sector;
            isPlaying = false;
            ShowReward([new(prize.RewardId, prize.RewardNum)]);
        });
        // The buttons stay hidden if a video loads during the turn, because UpdateButton also
        // checks isPlaying. UpdateProgress brings the right one back after collecting.
        btnSpin.Active = btnSpin_AD.Active = btnLoading.Active = false;
    }

    private void ShowReward(IReadOnlyList<ItemData> items)
    {
        SoundManager.PlaySound("audio_get_reward");
        rewardPanel.Active = true;
        rewardPanel.Faded(0).Sequence().FadeTo(1, 0.2f);
        wheel.Animator.Play("Circular_Get");
        confetti.Burst(40);
        foreach (var (index, slot) in RewardItems.Index())
        {
            // A spin's single item leaves the second slot hidden; the bonus fills both. Items
            // beyond the number of slots would not be shown.
            slot.Active = index < items.Count;
            if (slot.Active)
            {
                slot.SetData(items[index].itemId, items[index].itemNum, "x");
                slot.PopIn(0.1f * index);
            }
        }
    }

    /// <summary>
    /// Redraws the dots and buttons from the stored count. With isAni, after a collect, it also
    /// bounces the newest dot and starts the bonus when the count is 5.
    /// </summary>
    private void UpdateProgress(bool isAni)
    {
        var spins = LocalData.SpinCountToday;
        foreach (var (index, dot) in progressList.Index())
        {
            dot.Active = index < spins;
        }

        // The upper bound matters after the bonus: the count is then 6, and index 5 would lie past
        // the last of the five dots.
        if (isAni && spins is > 0 and <= AllSpun)
        {
            progressList[spins - 1].Scaled(1).Sequence().ScaleTo(1.5f, 0.3f).ScaleTo(1, 0.1f);
        }

        canClose = true;
        UpdateButton();
        // PayBonus moves the count to 6, so collecting the bonus comes back through here without
        // paying again.
        if (isAni && spins == AllSpun)
        {
            PayBonus();
        }
    }

    /// <summary>The chest opens and pays. It is marked and granted in one step, before it is shown.</summary>
    private void PayBonus()
    {
        // Closing stays locked through the chest's animation. BackButton returns later, in
        // OnGetReward.
        canClose = false;
        BackButton.Active = false;
        LocalData.SpinCountToday = BonusPaid;
        LocalData.AddItems(Bonus);
        UpdateButton();
        aniBox.Sequence().Wait(1.5f).Then(() => aniBox.Animator.Play("Rewradboxopen")).Wait(0.8f).Then(() =>
        {
            ShowReward(Bonus);
            canClose = true;
        });
    }

    private void UpdateButton()
    {
        var spins = LocalData.SpinCountToday;
        var loaded = AdsManager.Instance.IsRewardAdLoaded();
        btnSpin.Active = spins == 0 && !isPlaying;
        btnSpin_AD.Active = spins is > 0 and < AllSpun && loaded && !isPlaying;
        btnLoading.Active = spins is > 0 and < AllSpun && !loaded && !isPlaying;
        // With the day's spins used up, the home scene's spin button is refreshed too, if that
        // scene exists.
        if (spins >= AllSpun)
        {
            HomeScene.instance?.UpdateSpinBtn();
        }
    }

    private void HideBoxTip()
    {
        if (aniBoxTip.Active)
        {
            aniBoxTip.Sequence().ScaleTo(0.5f, 0.3f, Ease.InBack).Hide();
        }
    }

    /// <summary>
    /// The swell and the shake run together, and the open picture replaces the closed one before
    /// the chest shrinks back.
    /// </summary>
    private void OpenChest(Sequence clip) => clip
        .ScaleTo(1.25f, 0.15f, Ease.OutQuad).Join().Shake(0.3f, 8)
        .Then(() =>
        {
            aniBox.Show("events/spin/chest_open");
            confetti.Burst(30);
        })
        .ScaleTo(1, 0.25f, Ease.OutBack);

    /// <summary>
    /// Also fills RewardItems, so it must run before ShowReward or OnGetReward use the slots.
    /// </summary>
    private Node RewardPanel()
    {
        var panel = new Node { Size = Size };
        var items = Kit.Row(40);
        foreach (var _ in Bonus)
        {
            RewardItems.Add(items.Add(new ItemNum(130)));
        }

        var card = Kit.Panel(600, 350, Showtime).At(0, -330);
        card.Add(
            Kit.Rays(420).Faded(0.6f).At(0, 40),
            Kit.Title(LanguageKey.Spin_Won, 50, 520).At(0, 140),
            items.At(0, 30),
            Kit.Button(Tone.Green, LanguageKey.WORD_COLLECT, OnGetReward, 320).At(0, -110));
        // The dimmed sheet covers the whole view and takes the presses that miss the card.
        panel.Add(new Solid(Kit.Night) { Size = Size, Alpha = 0.35f, ReceivesPointer = true }, card);
        return panel;
    }
}
