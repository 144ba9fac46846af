/*
 * Shows the climb from the points already paid, LocalData.LastWeeklyPoint, to those now held,
 * LocalData.WeeklyPoint. Open places everything at the paid height and, if there is a gap, starts
 * PlayRiseAni, as a watched video does. The rise moves rocket, scroll and counter together;
 * ShowRise lights rungs on the way, and PayRise grants them and closes the gap. Heights come from
 * GetPercentByScore, which turns points into rungs, and RungY, which turns rungs into positions.
 * WeeklyPointCFG.Rows must be in rising order of Condition.
 */
namespace Octile.Game;

/// <summary>
/// The points ladder of even weeks: every Classic point lifts a rocket through thirty rungs, and each rung it passes
/// pays out when the rise ends. A video adds 5000 points.
/// </summary>
public sealed class WeeklyView : EventView
{
    /// <summary>
    /// The distance between two rungs. Rung positions, the content's height, the scroll and the
    /// length of the rise depend on it.
    /// </summary>
    public const int ITEM_H = 300;
    public const int AdBoost = 5000;

    private const float Slider_Start_Y = 380;
    private const float GroundHeight = 520;
    private const float TopRoom = 600;
    private const float RocketX = -255;
    /// <summary>
    /// The gap in points from which the bar under the score starts full.
    /// </summary>
    private const float FullThrust = 500;

    /// <summary>How high above the foot of the sky the rocket flies, leaving the rungs ahead in sight.</summary>
    private const float RocketLift = 190;

    /// <summary>The top edge of the sky that scrolls; above it stand the title and the points.</summary>
    private const float ViewTop = 250;

    /// <summary>The foot of the sky that scrolls; below it stand the tip and the video button.</summary>
    private const float ViewBottom = FooterY + 126;

    private const float TipY = FooterY + 80;

    private static readonly Theme Sky = new(0x4C8DF0, 0x2857C4, 0xB9D6FF, 0x0E1F5C, Tone.Cyan);

    private readonly ScrollView scrollRect;
    private readonly Node tranSlider;
    private readonly Image flame;
    private readonly Label txtScore;
    private readonly ProgressBar slider;
    private readonly AdButton btnPowerAD;
    private readonly List<Node> linesList = [];
    private readonly List<WeeklyItem> weeklyItemList = [];
    private readonly float contentHeight;
    /// <summary>
    /// The Condition of the last rung lit, or the paid points after Open. It keeps a rung from
    /// lighting twice.
    /// </summary>
    private float lastWeeklyPointShow;

    public WeeklyView()
        : base(UIType.WeeklyView, "events/rocket/sky_space", LanguageKey.Rocket_Rush, Sky, WeekEnd)
    {
        // Thirty rungs make 9000 + 380 + 600 = 9980, which leaves exactly TopRoom above the last
        // rung.
        contentHeight = WeeklyPointCFG.Rows.Count * ITEM_H + Slider_Start_Y + TopRoom;
        var sky = new ScrollView(Globals.DESIGN_WIDTH, ViewTop - ViewBottom) { ContentLength = contentHeight };
        scrollRect = Body.Add(sky.At(0, (ViewTop + ViewBottom) / 2));
        var content = scrollRect.Content;
        content.Add(new RocketSky(contentHeight, GroundHeight).At(0, 0));
        content.Add(Kit.Icon("events/rocket/goal", 240).At(RocketX, RungY(WeeklyPointCFG.Rows.Count) + 190).Breathing());
        content.Add(Kit.Icon("events/rocket/platform", 200).At(RocketX, RungY(0) - 110));
        foreach (var vo in WeeklyPointCFG.Rows)
        {
            weeklyItemList.Add(content.Add(new WeeklyItem(vo).At(60, RungY(vo.Id))));
        }

        // Hung from its top edge, the flame stretches downwards when a clip scales it and stays
        // attached to the rocket.
        flame = Kit.Icon("events/rocket/flame", 80).At(0, -62).Pivoted(Anchors.Top);
        var rocket = Kit.Icon("events/rocket/rocket", 170);
        tranSlider = content.Add(new Node().With(flame, rocket).At(RocketX, RungY(0)));
        aniRocket = tranSlider.Animator;
        aniRocket.Add("Rocket_moveing", clip => clip.On(rocket).Shake(0.6f, 3).Join().On(flame).ScaleTo(1.5f, 0.15f).Loop())
            .Add("Rocket_normal", clip => clip.On(flame).ScaleTo(new Vector2(0.9f, 0.7f), 0.25f, Ease.InOutSine)
                .ScaleTo(1, 0.25f, Ease.InOutSine).Loop());

        var edge = new BoxStyle(Tone.Gold.Top, Tone.Gold.Bottom, Kit.Round) { Lip = Tone.Yellow.Dark, LipHeight = 4 };
        Body.Add(
            new Box(edge, Globals.DESIGN_WIDTH + 20, 16).At(0, ViewTop),
            new Box(edge, Globals.DESIGN_WIDTH + 20, 16).At(0, ViewBottom));
        var lines = scrollRect.Add(new Node());
        for (var i = 0; i < 6; i++)
        {
            // The remainder is taken before the subtraction, which scatters the lines: they start
            // at 400, 210, 20, 330, 140 and -50.
            var line = Kit.Icon("events/rocket/speed_line", 160).At(-300 + i * 120, 400 - i * 190 % 500);
            linesList.Add(lines.Add(line.Faded(0.5f)));
        }

        txtScore = Kit.Label("", 44, 260).Set(label => label.Style = Kit.GoldStyle(44));
        slider = new ProgressBar(220, 24, Tone.Orange);
        slider.Caption.Active = false;
        Header.Add(Kit.Pill(280, 64, Sky).At(0, 330), txtScore.At(0, 330), slider.At(0, 282));
        btnPowerAD = new AdButton(Kit.Label($"+{AdBoost}", 1), OnClickLookAD, 320);
        Body.Add(btnPowerAD.At(0, FooterY));
        Body.Add(Kit.Pill(600, 48, Sky).At(0, TipY), Kit.Text(LanguageKey.Rocket_Tips, 26, 570).At(0, TipY));
    }

    public Animator aniRocket { get; }

    /// <summary>
    /// Blocks closing and further videos from the start of a rise until PayRise.
    /// </summary>
    public bool isPlaying { get; private set; }

    public bool canClose { get; private set; } = true;

    /// <summary>
    /// The last rung's Condition; from here on the ladder is finished and no more videos are
    /// offered.
    /// </summary>
    public static int Top => WeeklyPointCFG.Rows[^1].Condition;

    /// <summary>The content's height minus the view's.</summary>
    public float Max_Content_Y => scrollRect.MaxOffset;

    /// <summary>How far up the ladder the points reach, in rungs: whole rungs and the share of the next.</summary>
    public static float GetPercentByScore(int score, IReadOnlyList<WeeklyPointVo>? rungs = null)
    {
        rungs ??= WeeklyPointCFG.Rows;
        var prev = 0;
        foreach (var (index, rung) in rungs.Index())
        {
            if (rung.Condition > score)
            {
                // With rungs at 100 and 300, 200 points give 1 + 100 / 200 = 1.5, and exactly 100
                // points give 1. The cast keeps the division from dropping the fraction.
                return index + (float)(score - prev) / (rung.Condition - prev);
            }

            prev = rung.Condition;
        }

        // Points beyond the last rung don't lift the rocket any further.
        return rungs.Count;
    }

    public static string Metres(int points) => LanguageManager.Format(LanguageKey.Rocket_Metres, points);

    /// <summary>How far the content is scrolled to keep the rocket in sight.</summary>
    public float GetPosYByScore(int score)
    {
        // The height of content that lies below the view. At 0 points it is 380 - 190 = 190, and
        // every rung adds 300.
        var underFoot = Slider_Start_Y + GetPercentByScore(score) * ITEM_H - RocketLift;
        // An offset of 0 shows the top of the sky, so climbing lowers it. The clamp stops the
        // scroll at either end of the content.
        return Math.Clamp(Max_Content_Y - underFoot, 0, Max_Content_Y);
    }

    public override void Open()
    {
        base.Open();
        var paid = LocalData.LastWeeklyPoint;
        // Rungs up to the paid points were lit by their own constructor, so lighting goes on from
        // here.
        lastWeeklyPointShow = paid;
        scrollRect.JumpTo(GetPosYByScore(paid));
        tranSlider.Y = RocketY(paid);
        ShowPoints(paid);
        slider.Value = 0;
        aniRocket.Play("Rocket_normal");
        PlayLineAni();
        if (paid < LocalData.WeeklyPoint && paid < Top)
        {
            // Set before the short wait, so that the view can't be closed between opening and the
            // rise.
            isPlaying = true;
            After(0.3f, PlayRiseAni);
        }
        else if (LocalData.WeeklyPoint >= Top)
        {
            ShowToast(LanguageKey.All_Rewards_Tips);
        }

        UpdateButton();
    }

    public override void Close()
    {
        if (isPlaying || !canClose || IsDestroyed)
        {
            return;
        }

        SoundManager.PlayClick();
        canClose = false;
        base.Close();
    }

    public void OnClickLookAD()
    {
        if (isPlaying || LocalData.WeeklyPoint >= Top)
        {
            return;
        }

        if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            ShowToast(LanguageKey.Ad_Loading_Tips);
            return;
        }

        SoundManager.PlayClick();
        // The reward only adds points. PlayRiseAni then finds the gap to the paid points and
        // handles it like any other rise.
        AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, () => LocalData.WeeklyPoint += AdBoost)
        {
            Show = PlayRiseAni,
        });
    }

    public void UpdateButton() => btnPowerAD.Active = LocalData.WeeklyPoint < Top;

    private void PlayRiseAni()
    {
        var paid = LocalData.LastWeeklyPoint;
        var points = LocalData.WeeklyPoint;
        aniRocket.Play("Rocket_moveing");
        scrollRect.JumpTo(GetPosYByScore(paid));
        isPlaying = true;
        // A gap of 200 points fills the bar to 0.4, and 500 or more fills it completely. It then
        // empties during the rise.
        slider.Value = points - paid >= FullThrust ? 1 : (points - paid) / FullThrust;
        var rocketTo = RocketY(points);
        // Half a second for each rung plus half a second, at most 4: two rungs take 1.5 seconds,
        // and seven or more take 4.
        var duration = Math.Min((rocketTo - tranSlider.Y) / ITEM_H * 0.5f + 0.5f, 4);
        scrollRect.ScrollTo(GetPosYByScore(points), duration, Ease.Linear);
        tranSlider.Sequence().MoveYTo(rocketTo, duration, Ease.Linear);
        // The counter stops at Top, while the payment below gets the full points. Rocket, scroll,
        // counter and bar share one duration and a linear pace, which keeps them in step.
        slider.Sequence().Value(paid, Math.Min(points, Top), duration, ShowRise, Ease.Linear);
        slider.Sequence().Value(slider.Value, 0, duration, value => slider.Value = value, Ease.Linear)
            .Then(() => PayRise(paid, points));
    }

    /// <summary>Each rung the rocket passes lights up as it goes by.</summary>
    private void ShowRise(float value)
    {
        // One frame can cross several rungs. Going from 90 to 210 with rungs at 100 and 200 lights
        // both and leaves the mark at 200, so the next frame lights neither again.
        var shown = (int)value;
        ShowPoints(shown);
        var from = lastWeeklyPointShow;
        foreach (var item in weeklyItemList)
        {
            if (item.vo.Condition <= shown && item.vo.Condition > from)
            {
                item.SetState(isFinish: true, withAni: true);
                lastWeeklyPointShow = item.vo.Condition;
                SoundManager.PlaySound("audio_weekly_collet");
            }
        }
    }

    /// <summary>The rungs passed pay together, once the rise is over.</summary>
    private void PayRise(int paid, int points)
    {
        isPlaying = false;
        // The lower bound is left out and the upper one counts: rising from 100 to 300 pays the
        // rungs at 200 and 300, but not the one at 100 again.
        var passed = WeeklyPointCFG.Rows.Where(rung => rung.Condition > paid && rung.Condition <= points)
            .Select(rung => GameUitl.GetItemDataByStr(rung.Reward_1)).ToList();
        LocalData.AddItems(passed);
        // The paid mark moves up along with the grant. If the game ends before this, the gap
        // remains and the next Open repeats the rise.
        LocalData.LastWeeklyPoint = LocalData.WeeklyPoint;
        // Adds the rewards up by item for the reward view, Rotate first, and drops an item with a
        // sum of zero. Gold of 50 and 30 shows as one entry of 80.
        List<ItemData> shown = [.. new[] { Item.Rotate, Item.Gold }
            .Select(id => new ItemData(id, passed.Where(item => item.itemId == id).Sum(item => item.itemNum)))
            .Where(item => item.itemNum > 0)];
        if (shown.Count > 0)
        {
            var view = RewardView.Show(shown);
            view.SetFlyEnable(true, goldBar);
            if (LocalData.WeeklyPoint >= Top)
            {
                // Waits for the reward view to close, so that the message for a finished ladder
                // follows the rewards.
                view.SetCloseCB(() =>
                {
                    ShowToast(LanguageKey.All_Rewards_Tips);
                    GameUitl.PutEvent("HighScore", "value", "FromWeekly");
                });
            }
        }

        UpdateButton();
        aniRocket.Play("Rocket_normal");
    }

    private void ShowPoints(int points) =>
        txtScore.Text = points < Top ? Metres(points) : LanguageManager.GetText(LanguageKey.Max);

    /// <summary>Lines rush past the rocket, over and over.</summary>
    private void PlayLineAni()
    {
        // All lines head for the same height in the same time, so those that start at different
        // heights move at different speeds.
        var to = linesList[0].Y - scrollRect.Height + 350;
        foreach (var line in linesList)
        {
            line.Sequence().MoveYTo(to, 1.5f, Ease.Linear).Loop();
        }
    }

    /// <summary>
    /// Follows the share of the next rung too, so the rocket can stand between two rungs.
    /// </summary>
    private float RocketY(int score) => RungY(0) + GetPercentByScore(score) * ITEM_H;

    /// <summary>Where the rocket stands once the points reach a rung; rung 0 is the launch pad.</summary>
    private float RungY(float rung) => -contentHeight + Slider_Start_Y + rung * ITEM_H;
}
