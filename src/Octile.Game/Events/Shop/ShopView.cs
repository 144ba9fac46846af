namespace Octile.Game;

/// <summary>
/// The shop: gold for watching a video, a few times a day. Every feature that finds the player short of gold sends
/// them here; opened from the revive offer, it hands them back to it.
/// </summary>
public sealed class ShopView : DialogView
{
    private static readonly Theme Market = new(0xFF9B52, 0xE2542E, 0xFFD9A8, 0x5A1A12, Tone.Yellow);

    private readonly GoldBar goldBar = new GoldBar().At(0, Kit.HeaderY);
    private readonly List<Node> rows = [];
    private readonly GoldOfferRow offer;
    private TimedCall? countdown;
    private DateTime dtTomorrow;
    private bool needShowRevive;

    public ShopView()
        : base(UIType.ShopView, LanguageKey.SHOP_TITLE, Market, width: 620)
    {
        offer = new GoldOfferRow(() => OnItemClick(0)).Named("item0");
        rows.Add(offer);
        Body.Add(Kit.Icon("events/shop/awning", 580), offer);
        topAjust = Add(new Node { Size = Size }.With(goldBar));
        Listen(AdsManager.Instance.OnAdLoaded, RefreshADButton);
        AdsManager.Instance.RequestRewardAD();
    }

    /// <summary>Whether closing has not begun.</summary>
    public bool canClose { get; private set; } = true;

    public TimeSpan tsTomorrow { get; private set; }

    /// <summary>Opens the shop from anywhere but the revive offer.</summary>
    public static void OpenShop() => UIManager.instance.ShowView<ShopView>(shop => shop.Open(needShowRevive: false));

    /// <param name="needShowRevive">Only the revive offer passes true: closing then opens it again.</param>
    public void Open(bool needShowRevive)
    {
        Open();
        if (GameSession.Current.ActiveScene?.goldBar is { } sceneBar)
        {
            // Over the scene's own counter, so that the player sees one counter change. The scene's one has a plus
            // that would peek out beside this one, so it hides while the shop is open.
            goldBar.Position = goldBar.Parent!.ToLocal(sceneBar.WorldPosition);
            sceneBar.Active = false;
            WhenDestroyed(() => sceneBar.Active = true);
        }

        this.needShowRevive = needShowRevive;
        dtTomorrow = ServerTime.Today.AddDays(1);
        SetADButtonEnable(AdsManager.Instance.IsRewardAdLoaded());
        SoundManager.PlaySound("audio_open_shop");
        PlayAni();
    }

    public override void Close()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (needShowRevive && GameManager.instance is { } game)
        {
            game.ShowReviveView(game.GetCurScore());
        }

        canClose = false;
        countdown?.Kill();
        SoundManager.PlayClick();
        base.Close();
    }

    public void OnItemClick(int index)
    {
        if (index != 0)
        {
            return;
        }

        if (LocalData.GetGoldByAdToday <= 0)
        {
            ShowToast(LanguageKey.BONUS_1);
        }
        else if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            ShowToast(LanguageKey.Ad_Loading_Tips);
        }
        else
        {
            SoundManager.PlayClick();
            SetADButtonEnable(loaded: false);
            AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, GrantAdGold) { Show = ShowAdGold });
        }
    }

    /// <summary>The ads announce from their own moment; the faces change on the next tween update.</summary>
    public void RefreshADButton() => Sequence().Then(() =>
    {
        if (IsLive)
        {
            SetADButtonEnable(AdsManager.Instance.IsRewardAdLoaded());
        }
    });

    private static void GrantAdGold()
    {
        LocalData.GetGoldByAdToday--;
        LocalData.AddGold(Globals.LOOK_AD_GOLD_REWARD);
    }

    private void ShowAdGold()
    {
        RefreshADButton();
        UIManager.instance.PlayFlyGold(Globals.LOOK_AD_GOLD_REWARD, ToWorld(Globals.COIN_START_POS_DEFAULT), goldBar);
    }

    private void SetADButtonEnable(bool loaded)
    {
        var left = LocalData.GetGoldByAdToday;
        offer.ShowFace(loaded, left);
        countdown?.Kill();
        if (left <= 0)
        {
            RefreshCD();
            countdown = Every(1, RefreshCD);
        }
    }

    private void RefreshCD()
    {
        tsTomorrow = dtTomorrow - ServerTime.Now;
        var done = tsTomorrow <= TimeSpan.Zero;
        offer.txtBtnAdCD.Text = done ? "-:-:-" : GameUitl.GetDateStr(tsTomorrow);
        if (done)
        {
            countdown?.Kill();
        }
    }

    /// <summary>Each row sweeps in from the right, a moment after the one above it.</summary>
    private void PlayAni()
    {
        foreach (var (index, row) in rows.Index())
        {
            var x = row.X;
            row.X = x + 800;
            row.Sequence().Wait((index + 1) * 0.03f).MoveXTo(x, 0.2f, Ease.OutQuad);
        }
    }

    private static void ShowToast(string key) => UIManager.instance.ShowTip(LanguageManager.GetText(key));
}
