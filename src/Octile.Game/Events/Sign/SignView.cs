/*
 * Runs the calendar from three stored values: SignCount gives today's place in the week,
 * HasSignToday tells whether it is claimed, and TotalSignCount drives the slider and its boxes.
 * Plain and video claims both pass through Claim, which stores the rewards, and then ShowClaim,
 * which only animates what was granted. The animation runs through UpdateUI to CheckBox, and
 * closing is blocked from ShowClaim until CheckBox lets go. Day indexes count from 0 in the view
 * and from 1 in SignRewardCFG.
 */
namespace Octile.Game;

/// <summary>
/// The daily sign-in calendar: seven days that are claimed one a day, plain or doubled by a video, and four boxes
/// along a slider that the days signed open.
/// </summary>
public sealed class SignView : EventView
{
    public const int CycleDays = 7;
    /// <summary>
    /// SignRewardCFG keeps days and boxes in one table: ids 1 to 7 are the days and 8 to 11 the
    /// boxes.
    /// </summary>
    public const int FirstBoxId = 8;
    public const int BoxCount = 4;

    private const float SliderY = -352;
    private const float SliderWidth = 560;
    /// <summary>
    /// The slider's scale in days; its Value is a fraction of this.
    /// </summary>
    private const float SliderMax = 30;
    private const float BoxY = -300;

    private static readonly Theme Meadow = new(0x5FD36A, 0x2E9D4E, 0xC9F5B0, 0x124A2A, Tone.Green);

    private readonly List<SignItem> SignItemList = [];
    private readonly ProgressBar slider;
    private readonly List<Node> BoxGotList = [];
    private readonly List<Node> BoxDateList = [];
    private readonly Node goBoxGotEff;
    private readonly Node goButtons;
    private readonly LanguageStr goTips;
    private readonly GlossyButton goBtnAD;
    private readonly GlossyButton goBtnADLoading;
    private readonly LanguageStr txtTotal;
    private readonly BoxTip goBoxTip;
    /// <summary>
    /// The box whose contents the bubble holds now, or -1 before the first, so that pressing the
    /// same box again need not rebuild it.
    /// </summary>
    private int lastShowBoxIndex = -1;

    public SignView()
        : base(UIType.SignView, "events/sign/backdrop", LanguageKey.Sign_Title, Meadow)
    {
        Body.Add(Scenery());
        var calendar = Body.Add(Kit.Icon("events/sign/calendar", 690).At(0, 70));
        foreach (var day in Enumerable.Range(1, CycleDays))
        {
            var index = day - 1;
            // Six pages fill two rows of three, and the seventh lies wide beneath. Day 5 has index
            // 4, so column 1 and row 1, which puts it at (0, 32).
            var item = day < CycleDays
                ? new SignItem(day, 190, 178, () => OnClickDay(index)).At(200 * (index % 3 - 1), 228 - 196 * (index / 3))
                : new SignItem(day, 600, 150, () => OnClickDay(index)).At(0, -168);
            SignItemList.Add(Body.Add(item));
        }

        slider = Body.Add(new ProgressBar(SliderWidth, 30, Tone.Yellow).At(0, SliderY));
        slider.Caption.Active = false;
        goBoxGotEff = new Node().With(Kit.Rays(200), Kit.Glow(170, Kit.WarmLight)).Hidden();
        foreach (var (index, box) in Boxes().Index())
        {
            // Uses the same mapping as the slider's fill, so the fill arrives under a box on the
            // day that opens it.
            var x = SliderX(TransforToSlider(box.Day));
            var closed = Kit.Icon($"events/sign/box{index + 1}", 86);
            var open = Kit.Icon($"events/sign/box{index + 1}_open", 86).Hidden();
            // Both lists follow the order of Boxes, so a place in them equals the box's id less
            // FirstBoxId; CheckBox relies on this.
            BoxDateList.Add(closed);
            BoxGotList.Add(open);
            var day = Kit.Label($"{box.Day}", 24).At(0, -50);
            Body.Add(Kit.Pressable(Kit.Slot(90, 100, open, closed, day), () => OnClickBox(index))
                .Named($"box{index}").At(x, BoxY));
        }

        txtTotal = Body.Add(Kit.Text(LanguageKey.Sign_Days_Total, 26, 500).At(0, -398));
        goBtnAD = new GlossyButton(Tone.Green, 290, Kit.ButtonHeight, OnClickSingByAD)
            .Fill(Kit.Caption(LanguageKey.Sign_Double), Art.Video).Named(LanguageKey.Sign_Double);
        goBtnADLoading = new GlossyButton(Tone.Grey, 290, Kit.ButtonHeight, OnClickSingByAD)
            .With(new Spinner().Scaled(0.8f)).Named("ad-loading");
        goButtons = Kit.Row(24,
            Kit.Button(Tone.Green, LanguageKey.WORD_CLAIM, OnClickSign, 290),
            Kit.Slot(290, Kit.ButtonHeight, goBtnAD, goBtnADLoading));
        goTips = Kit.Text(LanguageKey.Sign_Claimed_Tips, 40, 600);
        Body.Add(goButtons.At(0, FooterY), goTips.At(0, FooterY));
        goBoxTip = Add(new BoxTip().Hidden());
        // Any press hides the bubble, which is why OnClickBox turns it on again even when its
        // contents are unchanged.
        Listen(Stage.Input.AnyPress, () => goBoxTip.Active = false);
    }

    /// <summary>
    /// False from the start of a claim's animation until the slider, and any box it reaches, has
    /// finished.
    /// </summary>
    public bool canClose { get; private set; } = true;

    /// <summary>Where the slider stands for a number of days signed, between the boxes that it passes.</summary>
    public static float TransforToSlider(int day) => day switch
    {
        >= 1 and <= 7 => 2 + (day - 1) * 5f / 6,
        >= 9 and <= 14 => 10 + (day - 9) * 4f / 5,
        >= 16 and <= 21 => 17 + (day - 16) * 4f / 5,
        >= 23 and <= 28 => 24 + (day - 23) * 5f / 6,
        _ => day,
    };

    /// <summary>
    /// Looks the boxes up in id order each time it is enumerated.
    /// </summary>
    public static IEnumerable<SignRewardVo> Boxes() =>
        Enumerable.Range(FirstBoxId, BoxCount).Select(id => SignRewardCFG.items[id]);

    public override void Open()
    {
        base.Open();
        UpdateUI(withAni: false);
        canClose = true;
    }

    public override void Close()
    {
        // The click sounds even when closing is refused.
        SoundManager.PlayClick();
        if (canClose && !IsDestroyed)
        {
            base.Close();
            HomeScene.instance?.UpdateSignBtn();
        }
    }

    public void OnClickDay(int day)
    {
        // The parameter is an index from 0. With today at 2 and unclaimed, pressing 2 claims, 0
        // and 1 answer that they are claimed, and 3 onwards do nothing. Once today is claimed, 2
        // also answers so, and later days show their own tip.
        var today = LocalData.SignCount % CycleDays;
        if (day == today && !LocalData.HasSignToday)
        {
            DealReward(isDouble: false);
        }
        else if (day < today || day == today)
        {
            ShowToast(LanguageKey.Mono_Rewards_Claimed);
        }
        else if (LocalData.HasSignToday)
        {
            ShowToast(LanguageKey.Sign_7Days_Tips);
        }
    }

    public void OnClickSign()
    {
        SoundManager.PlayClick();
        DealReward(isDouble: false);
    }

    public void OnClickSingByAD()
    {
        if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            ShowToast(LanguageKey.Ad_Loading_Tips);
            return;
        }

        SoundManager.PlayClick();
        // Filled by the grant callback and read by Show. If nothing was granted, rewards stays
        // null and ShowClaim does nothing.
        var today = 0;
        List<ItemData>? rewards = null;
        AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, () => (today, rewards) = Claim(isDouble: true))
        {
            // Shown on the next tween update, as a claim made in the view is.
            Show = () => Sequence().Then(() => ShowClaim(today, rewards, isDouble: true)),
        });
    }

    public void OnClickBox(int index)
    {
        if (index != lastShowBoxIndex)
        {
            var box = Boxes().ElementAt(index);
            var boxAt = new Vector2(SliderX(TransforToSlider(box.Day)), BoxY);
            // The bubble is kept within 200 units of the centre while its pointer still aims at
            // the box. For a box at x 280 the bubble stands at 200 and points 80 to the right and
            // 160 down.
            goBoxTip.Show(box, new(Math.Clamp(boxAt.X, -200, 200), BoxY + 160), boxAt);
            lastShowBoxIndex = index;
        }

        goBoxTip.Active = true;
    }

    /// <summary>Claims today's day, and the box that it reaches, granting both before anything moves.</summary>
    private void DealReward(bool isDouble)
    {
        // Checked before Claim, so a view that is already gone grants nothing.
        if (!IsDestroyed)
        {
            var (today, rewards) = Claim(isDouble);
            ShowClaim(today, rewards, isDouble);
        }
    }

    /// <summary>Grants today's day and the box that it reaches. No rewards when today was claimed already.</summary>
    private static (int Today, List<ItemData>? Rewards) Claim(bool isDouble)
    {
        var today = LocalData.SignCount % CycleDays;
        // Keeps a day from being paid twice, for instance by a second press before the buttons are
        // hidden.
        if (LocalData.HasSignToday)
        {
            return (today, null);
        }

        // Index 0 is day 1 in the table, hence the added one.
        var rewards = GameUitl.GetItemDatasByProductStr(SignRewardCFG.items[today + 1].Reward, isDouble);
        LocalData.AddItems(rewards);
        // SignCount is left alone and only this flag marks the day as claimed, so the same index
        // still points at today's page when the claim is shown.
        LocalData.HasSignToday = true;
        // Must come before ReachedBox, which compares the new total with the boxes' days.
        LocalData.TotalSignCount++;
        if (ReachedBox() is { } box)
        {
            // Granted along with the day but not returned; CheckBox reads the box's reward again
            // to show it. The doubling flag is not passed on to it.
            LocalData.AddItems(GameUitl.GetItemDatasByProductStr(box.Reward));
        }

        return (today, rewards);
    }

    private void ShowClaim(int today, List<ItemData>? rewards, bool isDouble)
    {
        if (rewards is null || IsDestroyed)
        {
            return;
        }

        // Set before the effects start; CheckBox sets it back at the end of the slider's sequence.
        canClose = false;
        PlayEffects(SignItemList[today], rewards, isDouble);
        UpdateUI(withAni: true);
    }

    private void PlayEffects(SignItem item, List<ItemData> rewards, bool isDouble)
    {
        // The last page is much wider than the others, so its gold takes off left of the stamp and
        // its rotates right of it, instead of both from the stamp.
        var isLast = item == SignItemList[^1];
        foreach (var (place, reward) in rewards.Index())
        {
            if (reward.itemId == Item.Gold)
            {
                var from = item.Mark.WorldPosition - new Vector2(isLast ? Globals.WORLD_UNIT : 0, 0);
                UIManager.instance.PlayFlyGold(reward.itemNum, from, goldBar);
            }
            else if (reward.itemId == Item.Rotate)
            {
                var from = item.Mark.WorldPosition + new Vector2(isLast ? 1.4f * Globals.WORLD_UNIT : 0, 0);
                // Waits by the reward's place in the list: the first leaves at once, the second
                // after 1.5 seconds. The number of icons follows the doubling, not the amount
                // granted.
                After(place * 1.5f, () =>
                    UIManager.instance.PlayAniFlyRotate(Item.Rotate, isDouble ? 2 : 1, from, goldBar.tranRotateIcon));
            }
        }
    }

    private void UpdateUI(bool withAni)
    {
        var loaded = AdsManager.Instance.IsRewardAdLoaded();
        goBtnAD.Active = loaded;
        goBtnADLoading.Active = !loaded;
        goButtons.Active = !LocalData.HasSignToday;
        goTips.Active = LocalData.HasSignToday;
        txtTotal.Filled(LocalData.TotalSignCount);
        var today = LocalData.SignCount % CycleDays;
        foreach (var (index, item) in SignItemList.Index())
        {
            // Pages before today count as finished; today's moves from glow to stamp as
            // HasSignToday turns true.
            item.goFinish.Active = index < today || (index == today && LocalData.HasSignToday);
            item.goNoFinish.Active = index == today && !LocalData.HasSignToday;
        }

        // A total of 4 maps to 4.5 on the scale, which is 0.15 of the bar.
        var target = TransforToSlider(LocalData.TotalSignCount) / SliderMax;
        if (withAni)
        {
            // The loop above has already made the finished mark visible, so the stamp can be seen
            // coming down.
            SignItemList[today].PlayStamp();
            // Gives the stamp and the flying rewards time first, with longer on the last day. The
            // boxes are not refreshed here, so a newly reached one stays closed until the slider
            // arrives and CheckBox opens it.
            slider.Sequence().Wait(today == CycleDays - 1 ? 3 : 1.5f)
                .Value(slider.Value, target, 0.3f, value => slider.Value = value)
                .Then(CheckBox);
        }
        else
        {
            slider.Value = target;
            UpdateBoxState();
        }
    }

    private void UpdateBoxState()
    {
        foreach (var (index, box) in Boxes().Index())
        {
            // Passed boxes stay open, so this compares with at least, while ReachedBox wants the
            // exact day.
            BoxGotList[index].Active = LocalData.TotalSignCount >= box.Day;
            BoxDateList[index].Active = !BoxGotList[index].Active;
        }
    }

    /// <summary>After the slider has moved: the box it reached opens, and its rewards are shown.</summary>
    private void CheckBox()
    {
        if (ReachedBox() is not { } box)
        {
            canClose = true;
            return;
        }

        UpdateBoxState();
        var face = BoxGotList[box.Id - FirstBoxId];
        // One glow serves all the boxes and is moved onto the one just reached.
        goBoxGotEff.Reparent(face);
        goBoxGotEff.At(0, 0).Scaled(1).Active = true;
        face.Sequence().Pulse(1.25f, 0.2f);
        After(0.6f, () =>
        {
            goBoxGotEff.Active = false;
            canClose = true;
            // Only displays the rewards, which Claim has already stored.
            RewardView.Show(GameUitl.GetItemDatasByProductStr(box.Reward));
        });
    }

    /// <summary>
    /// Null on days that open no box. The exact match makes a box pay on the day it is reached and
    /// not on those after.
    /// </summary>
    private static SignRewardVo? ReachedBox() => Boxes().FirstOrDefault(box => box.Day == LocalData.TotalSignCount);

    /// <summary>
    /// Turns a scale value into an x around the bar's centre: 0 gives -280, 15 gives 0 and 30 gives
    /// 280.
    /// </summary>
    private static float SliderX(float value) => SliderWidth * (value / SliderMax - 0.5f);

    /// <summary>A sun that turns, clouds that drift and a butterfly that flutters about.</summary>
    private static Node Scenery()
    {
        var sun = Kit.Icon("events/sign/sun", 170).At(250, 540);
        sun.Sequence().RotateBy(360, 40, Ease.Linear).Loop();
        var clouds = new Node();
        foreach (var (x, y, side, seconds) in new[] { (-260f, 470f, 200f, 26f), (120f, 380f, 150f, 34f) })
        {
            var cloud = clouds.Add(Kit.Icon("events/sign/cloud", side).At(x, y).Faded(0.9f));
            // The listed seconds cover a full trip out and back, so one way takes half.
            cloud.Sequence().MoveXTo(x + 90, seconds / 2, Ease.InOutSine).Loop(LoopMode.Yoyo);
        }

        var butterfly = Kit.Icon("events/sign/butterfly", 60).At(-300, -240);
        // The path ends where it began, so the loop repeats without a jump.
        butterfly.Sequence()
            .MoveAlong([new(-300, -240), new(-200, -120), new(-320, 20), new(-250, -200), new(-300, -240)], 9)
            .Join().ScaleTo(new Vector2(0.6f, 1), 0.15f).Loop();
        return new Node().With(sun, clouds, butterfly);
    }
}
