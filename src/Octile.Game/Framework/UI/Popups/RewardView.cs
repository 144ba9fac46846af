/*
 * Lays out a list of rewards and lets the player dismiss them once the collect button has grown
 * in. Show finds or makes the view through UIManager, and Open fills it. The canClose flag guards
 * the button, while shown pairs each item with its slot so that OnGetReward knows where a flight
 * starts. Collecting and the back key both end in Close, which destroys the view and then runs
 * closeAction.
 */
namespace Octile.Game;

/// <summary>Shows rewards that are already granted. It never grants anything itself.</summary>
public sealed class RewardView : BaseView
{
    private const int MostItems = 6;
    private const int ItemsPerRow = 3;
    private const float SecondsBeforeCollect = 1;

    private readonly Ribbon ribbon = new Ribbon("", Tone.Orange, 460).At(0, 340);
    private readonly LanguageStr txtInfo = Kit.Paragraph("", 580, 90).At(0, 225);
    private readonly Stack rows = Kit.Column(56).At(0, 0);
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst().At(0, 120);
    private readonly GlossyButton collect;
    private List<(ItemData Item, ItemNum Slot)> shown = [];
    private GoldBar? goldBar;
    private bool needFly;
    private bool canClose;

    public RewardView()
        : base(UIType.RewardView)
    {
        collect = Kit.Button(Tone.Green, LanguageKey.WORD_COLLECT, OnGetReward).At(0, -320).Scaled(0);
        var light = new Node().With(Kit.Rays(700).Faded(0.6f), Kit.Glow(480, Kit.WarmLight).Faded(0.55f));
        Add(Kit.Dim(0.88f), light.PopIn(seconds: 0.5f), confetti, rows, Kit.Sparkles(520, 380, 6));
        Add(ribbon.PopIn(), txtInfo, collect);
    }

    /// <summary>Runs when the view closes.</summary>
    public Action? closeAction { get; set; }

    /// <summary>Opens the view. The title and the note are already in the player's language.</summary>
    public static RewardView Show(IReadOnlyList<ItemData> items, string title = "", string info = "") =>
        UIManager.instance.ShowView<RewardView>(view => view.Open(items, title, info));

    public void Open(IReadOnlyList<ItemData> items, string title, string info)
    {
        // Opening a view that already shows swaps its contents but leaves the button's timing and
        // canClose alone. On a first opening the button starts to grow at 0.75 s and canClose
        // turns true at 1 s.
        if (!Active)
        {
            Active = true;
            collect.Sequence().At(SecondsBeforeCollect - 0.25f).ScaleTo(1, 0.25f, Ease.OutBack).Then(() => canClose = true);
        }

        ribbon.Caption.Text = title.Length > 0 ? title : LanguageManager.GetText(LanguageKey.RANK_REWARD);
        txtInfo.Text = info;
        ShowReward(items);
    }

    /// <summary>Makes collecting fly the rewards to a counter; the scene's own when none is given.</summary>
    public void SetFlyEnable(bool fly, GoldBar? bar = null) => (needFly, goldBar) = (fly, bar);

    public void SetCloseCB(Action callback) => closeAction = callback;

    /// <summary>The view goes before its close action runs, which may then open the next reward.</summary>
    public override void Close()
    {
        SoundManager.PlaySound("click");
        base.Close();
        // Cleared before the callback, so that a flag set by a popup opened there survives.
        GameUitl.isAutoPoping = false;
        closeAction?.Invoke();
    }

    public override void Escape()
    {
        // The back key skips both canClose and the flight, so the counters are told to recount
        // here.
        EventSystem.SendMessage(EventType.GoldChange);
        Close();
    }

    private void ShowReward(IReadOnlyList<ItemData> items)
    {
        SoundManager.PlaySound("audio_get_reward");
        var side = items.Count switch
        {
            1 => 190,
            <= ItemsPerRow => 150,
            _ => 124,
        };
        // Entries past the sixth are neither shown nor flown.
        shown = [.. items.Take(MostItems).Select((item, i) => (item, new ItemNum(item, side).PopIn(0.15f + 0.1f * i)))];
        rows.DestroyChildren();
        // Four items make two rows of two; five make a row of three and a row of two.
        rows.Add(shown.Select(entry => entry.Slot).Chunk(items.Count == 4 ? 2 : ItemsPerRow).Select(row => Kit.Row(48, row)));
        confetti.Burst(50);
    }

    private void OnGetReward()
    {
        if (!canClose)
        {
            return;
        }

        canClose = false;
        if (needFly)
        {
            // The start positions are read before Close destroys the slots. The flights send
            // GoldChange themselves when they land.
            shown.ForEach(entry => Fly(entry.Item, entry.Slot.imgIcon.WorldPosition));
        }
        else
        {
            EventSystem.SendMessage(EventType.GoldChange);
        }

        Close();
    }

    /// <summary>
    /// Gold goes to goldBar or else the scene's own counter. Other items go to the bar's rotate
    /// icon, failing that to the home screen's play button, and do not fly when neither exists.
    /// </summary>
    private void Fly(ItemData item, Vector2 start)
    {
        if (item.itemId == Item.Gold)
        {
            UIManager.instance.PlayFlyGold(item.itemNum, start, goldBar, withMask: true);
        }
        else if ((goldBar?.tranRotateIcon ?? HomeScene.instance?.goBtnPlay) is { } target)
        {
            UIManager.instance.PlayAniFlyRotate(item.itemId, item.itemNum, start, target);
        }
    }
}
