/*
 * Runs the screen on which saved candy is spent on treasure rungs. Open lays six rungs out from
 * the saved claim count, and a click goes to OnClickGet, which ignores it, offers more candy or
 * starts a claim. A claim passes through Pay, which saves its whole result, then through ShowGet
 * and CreateNewItem, which only present it. isGetting is set when a claim starts and cleared near
 * the end of CreateNewItem, which may then click the next rung itself, so automatic claiming is a
 * chain of ordinary claims.
 */
namespace Octile.Game;

/// <summary>
/// The candy ladder of odd weeks: Classic points become candy, which buys treasure rungs strictly in order. Six rungs
/// show at a time; a claimed one shrinks away and comes back at the foot as the rung six further on.
/// </summary>
public sealed class EverlastingTreasureView : LadderView
{
    public const int AdBoost = 5000;
    public const int Shown = 6;

    private const int CandiesPerFlight = 5;
    /// <summary>The rungs' places along the candy road, in the order that they are claimed.</summary>
    private static readonly Vector2[] Road =
        [new(-160, 196), new(160, 196), new(160, -24), new(-160, -24), new(-160, -244), new(160, -244)];
    private const float DoubleSpeed = 2;

    private static readonly Theme Candyland = new(0xFF8AD0, 0xE0489E, 0xFFD6EE, 0x5C0F3E, Tone.Pink);

    /// <summary>
    /// Holds the rungs from top to bottom. Until the last six are on screen, the front one is the
    /// next to be claimed, so CreateNewItem can dequeue it without a search.
    /// </summary>
    private readonly Queue<EverlastingTreasureItem> qEverlastringTreasureItem = [];
    private readonly List<Vector2> ItemInitPos = [];
    private readonly Node tranContent;
    private readonly Label txtCandy;
    private readonly Label txtCandyEff;
    private readonly Node candyStart;
    private readonly AdButton goLookAD;
    private readonly AutoToggle tAuto;
    private readonly NoCandyPanel goNoCandyPanel;
    private Sequence? candyTweener;
    /// <summary>
    /// The number now on the counter, which trails the saved candy while a tween runs.
    /// </summary>
    private int candyShown;

    public EverlastingTreasureView()
        : base(UIType.EverlastingTreasureView, "events/candy/backdrop", LanguageKey.Endless_Treasure, Candyland, WeekEnd)
    {
        Body.Add(Scenery());
        tranContent = Body.Add(new Node());
        for (var i = 0; i < Shown; i++)
        {
            ItemInitPos.Add(Road[i]);
            var item = tranContent.Add(new EverlastingTreasureItem(OnClickGet).At(ItemInitPos[i]));
            item.Name = $"Item ({i})";
            qEverlastringTreasureItem.Enqueue(item);
        }

        txtCandy = Kit.Label("", 36, 150).Set(label => label.Style = Kit.Style(36, Tone.Pink));
        txtCandyEff = Kit.Label("", 32, 200).Set(label => label.Style = Kit.Style(32, Tone.Pink)).Hidden();
        candyStart = Kit.Icon("events/candy/candy", 62).At(-80, 0);
        Header.Add(new Node().At(0, 345).With(Kit.Pill(260, 52, Candyland), candyStart, txtCandy.At(30, 0), txtCandyEff));
        tAuto = new AutoToggle(IS_AUTO_CHRISTMAX_REWARD, OnToggleChange);
        goLookAD = new AdButton(Kit.Label($"+{AdBoost}", 1), OnClickLookAD, 280, 80);
        Body.Add(tAuto.At(-190, FooterY - 12), goLookAD.At(120, FooterY - 12));
        goNoCandyPanel = Add(new NoCandyPanel(Candyland, OnClickNoCandy1, OnClickNoCandy2));
        // The time scale belongs to the whole stage, so a view destroyed during automatic claims
        // must not leave it doubled.
        WhenDestroyed(() => Stage.TimeScale = 1);
    }

    /// <summary>The auto toggle, which the game remembers until it ends.</summary>
    public static bool IS_AUTO_CHRISTMAX_REWARD
    {
        get => Singleton<AutoClaim>.Instance.IsOn;
        set => Singleton<AutoClaim>.Instance.IsOn = value;
    }

    public int c => LocalData.EverlastingTreasureCnt;

    /// <summary>The rungs on screen, from the top.</summary>
    public IEnumerable<EverlastingTreasureItem> Items => qEverlastringTreasureItem;

    public bool IsNoCandyShown => goNoCandyPanel.Active;

    public override void Open()
    {
        base.Open();
        // The window stops at the last six rungs. With 20 rungs, 3 claimed gives ids 4 to 9, while
        // 17 claimed gives min(17, 14) + 1 = 15, so 15 to 20 show, the first three already
        // claimed. The table needs at least six rows, or the first id falls below 1.
        var first = Math.Min(c, EverlastingTreasureCFG.Rows.Count - Shown) + 1;
        foreach (var (index, item) in qEverlastringTreasureItem.Index())
        {
            item.At(ItemInitPos[index]).Scaled(1);
            item.SetData(EverlastingTreasureCFG.items[first + index]);
        }

        UpdateCandyNum(ani: false, add: 0);
        if (GameUitl.IsEverlastingFinished())
        {
            ShowToast(LanguageKey.All_Rewards_Tips, 2);
        }
    }

    /// <summary>Does nothing while a claim is shown. Leaving also ends the double speed of automatic claims.</summary>
    public override void Close()
    {
        if (isGetting || IsDestroyed)
        {
            return;
        }

        SoundManager.PlayClick();
        base.Close();
    }

    public void OnClickGet(EverlastingTreasureItem item)
    {
        if (!IsTurnOf(item.vo.Id - 1, c))
        {
            return;
        }

        SoundManager.PlayClick();
        if (item.vo.Condition == 0)
        {
            isGetting = true;
            DealGet(item);
            SoundManager.PlaySound("Christmas_GetFree");
        }
        else if (LocalData.EverlastingItemNum < item.vo.Condition)
        {
            goNoCandyPanel.Show();
            goNoCandyPanel.goNoCandyLookAD.Refresh();
        }
        else
        {
            // Set before the flight starts, so that Close is refused until CreateNewItem clears
            // it.
            isGetting = true;
            Run(FlyCandyAndDeal(item));
            GameUitl.PutEvent($"Christmas_Reward_{item.vo.Id}");
        }
    }

    public void OnClickLookAD() => WatchForCandy();

    /// <summary>
    /// Only stores the choice, which CreateNewItem reads when a claim ends. Ticking the box
    /// therefore starts no claim by itself, and unticking it lets a running one finish.
    /// </summary>
    public void OnToggleChange(bool on)
    {
        SoundManager.PlayClick();
        IS_AUTO_CHRISTMAX_REWARD = on;
    }

    /// <summary>Off to Classic, where points become candy.</summary>
    public void OnClickNoCandy1()
    {
        SoundManager.PlayClick();
        GameConfig.mGameType = GameType.Default;
        GameSceneManager.LoadGame(GameType.Default);
    }

    public void OnClickNoCandy2()
    {
        goNoCandyPanel.Hide();
        WatchForCandy();
    }

    private void WatchForCandy()
    {
        SoundManager.PlayClick();
        if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            ShowToast(LanguageKey.Ad_Loading_Tips);
            return;
        }

        // Granting and showing are handed over separately: the first only adds to the saved candy,
        // the second only animates this view's counter.
        AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, () => LocalData.EverlastingItemNum += AdBoost)
        {
            Show = () => UpdateCandyNum(ani: true, add: AdBoost),
        });
    }

    /// <summary>Five candies hop from the counter into the rung's price; the rung is bought as the last one leaves.</summary>
    private IEnumerable<Wait> FlyCandyAndDeal(EverlastingTreasureItem item)
    {
        var start = PositionOf(candyStart);
        var target = PositionOf(item.goButtonCandy);
        // The sound loops, so it needs the StopSound below, which comes about 1.25 s into the
        // flight: five gaps of 0.05 s and the 1 s wait.
        After(0.6f, () => SoundManager.PlaySound("Christmas_Fly", loop: true));
        for (var i = 0; i < CandiesPerFlight; i++)
        {
            var offset = new Vector2(Stage.EffectRandom.Next(-30, 31), Stage.EffectRandom.Next(-30, 31));
            var candy = Add(Kit.Icon("events/candy/candy", 56).At(start + offset).Scaled(0.2f));
            candy.Sequence().ScaleTo(1, 0.2f).Wait(0.3f).MoveTo(target, 0.6f, Ease.InBack).Then(() =>
            {
                // Candies land about 0.05 s apart while a pulse takes 0.2 s, so one that lands
                // during a pulse does not start another.
                if (item.goButtonCandy.Scale == 1)
                {
                    item.goButtonCandy.Sequence().ScaleTo(1.2f, 0.1f).ScaleTo(1, 0.1f);
                }
            }).Destroy();
            yield return Wait.Seconds(0.05f);
        }

        // Comes about 0.25 s in, well before the first candy lands at 1.1 s. From here on, c
        // already counts this rung.
        Pay(item);
        UpdateCandyNum(ani: true, add: 0);
        yield return Wait.Seconds(1);
        SoundManager.StopSound("Christmas_Fly");
        SoundManager.PlaySound("Christmas_Get");
        ShowGet(item);
    }

    /// <summary>A free rung is paid and shown at once.</summary>
    private void DealGet(EverlastingTreasureItem item)
    {
        Pay(item);
        ShowGet(item);
    }

    /// <summary>Takes the rung's price and grants its rewards in one step, so that leaving midway loses neither.</summary>
    private static void Pay(EverlastingTreasureItem item)
    {
        // The caller has already compared the price with the candy held, as nothing here stops the
        // number from going below zero. A free rung subtracts 0.
        LocalData.EverlastingItemNum -= item.vo.Condition;
        LocalData.AddItems(GameUitl.GetItemDatasByProductStr(item.vo.Reward));
        LocalData.EverlastingTreasureCnt++;
    }

    private void ShowGet(EverlastingTreasureItem item)
    {
        EventSystem.SendMessage(EventType.GoldChange);
        PlayFlyRewards(item, 150);
        item.UpdateState();
        item.PlayGetAni();
        Run(CreateNewItem(item));
    }

    /// <summary>The claimed rung leaves, the others move up, and it comes back at the end as a later rung.</summary>
    private IEnumerable<Wait> CreateNewItem(EverlastingTreasureItem claimed)
    {
        var rungs = EverlastingTreasureCFG.Rows.Count;
        yield return Wait.Seconds(0.5f);
        // The last six rungs have no successor to bring in, so they stay in place and only the
        // next one unlocks. With 20 rungs this applies from id 15; after id 20 no rung matches c +
        // 1 and nothing opens.
        if (claimed.vo.Id > rungs - Shown)
        {
            foreach (var item in qEverlastringTreasureItem.Where(item => item.vo.Id == c + 1))
            {
                item.PlayLockOpen();
            }

            yield return Wait.Seconds(0.5f);
        }
        else
        {
            var taken = qEverlastringTreasureItem.Dequeue();
            taken.Sequence().ScaleTo(0, 0.3f, Ease.InBack);
            yield return Wait.Seconds(0.15f);
            foreach (var (index, item) in qEverlastringTreasureItem.Index())
            {
                item.Sequence().MoveTo(ItemInitPos[index], 0.3f, Ease.OutBack);
                yield return Wait.Seconds(0.15f);
                if (item.vo.Id == c + 1)
                {
                    item.PlayLockOpen();
                }
            }

            taken.At(ItemInitPos[^1] + new Vector2(200, 0));
            // The table is keyed by id: when rung 3 leaves, the row of rung 9 takes its place at
            // the foot, below rung 8.
            taken.SetData(EverlastingTreasureCFG.items[claimed.vo.Id + Shown]);
            qEverlastringTreasureItem.Enqueue(taken);
            taken.Sequence().MoveTo(ItemInitPos[^1], 0.3f, Ease.OutBack).Join().ScaleTo(1, 0.2f);
            yield return Wait.Seconds(0.3f);
        }

        // Cleared before the automatic step, because that step sets it again through OnClickGet;
        // clearing it afterwards would let the view close in the middle of the new claim.
        isGetting = false;
        Stage.TimeScale = 1;
        if (GameUitl.IsEverlastingFinished())
        {
            ShowToast(LanguageKey.All_Rewards_Tips, 2);
            GameUitl.PutEvent("HighScore", "value", "FromChristmas");
        }
        else if (IS_AUTO_CHRISTMAX_REWARD)
        {
            var next = qEverlastringTreasureItem.FirstOrDefault(item => item.vo.Id == c + 1)
                ?? qEverlastringTreasureItem.Peek();
            // Checking the price first makes an automatic run end quietly when candy is short,
            // instead of opening the no-candy panel. Normal speed was restored above, so double
            // speed lasts only while claims follow one another.
            if (LocalData.EverlastingItemNum >= next.vo.Condition)
            {
                Stage.TimeScale = DoubleSpeed;
                OnClickGet(next);
            }
        }
    }

    private void UpdateCandyNum(bool ani, int add)
    {
        var candy = LocalData.EverlastingItemNum;
        candyTweener?.Kill();
        if (!ani)
        {
            candyShown = candy;
            txtCandy.Text = $"{candy}";
            return;
        }

        // Starts from the number on screen, not from the last target: if a count from 1000 to 700
        // is cut off at 850, the next one goes on from 850 without a jump.
        candyTweener = txtCandy.Sequence().Value(candyShown, candy, 0.3f, value =>
        {
            candyShown = (int)value;
            txtCandy.Text = $"{candyShown}";
        });
        if (add > 0)
        {
            txtCandyEff.KillTweens();
            txtCandyEff.Text = $"+{add}";
            txtCandyEff.At(30, 0).Faded(1).Active = true;
            txtCandyEff.Sequence().MoveYTo(60, 1).At(0.5f).FadeTo(0, 0.5f).Hide();
        }
    }

    /// <summary>Mints and sweets that bob in the candy clouds.</summary>
    private static Node Scenery()
    {
        var sweets = new Node();
        foreach (var (index, (x, y)) in new[] { (-300f, 380f), (300f, 300f), (-310f, -60f), (305f, -330f) }.Index())
        {
            var picture = index % 2 == 0 ? "events/candy/mint" : "events/candy/candy";
            var sweet = sweets.Add(Kit.Icon(picture, 70).At(x, y).Rotated(index * 25 - 30));
            // Delay and speed grow with the index, so the four sweets do not move in step: their
            // turns take 14, 17, 20 and 23 seconds.
            sweet.Sequence().Wait(index * 0.4f).RotateBy(360, 14 + index * 3, Ease.Linear).Loop();
            sweet.Bobbing(14, 1.6f + index * 0.3f);
        }

        return sweets.With(Kit.Sparkles(680, 1000, 2));
    }

    /// <summary>
    /// Keeps the choice outside any view, so the toggle of a newly built view starts from the last
    /// setting.
    /// </summary>
    private sealed class AutoClaim
    {
        public bool IsOn { get; set; }
    }
}
