namespace Octile.Game;

/// <summary>The one offer to go on with a stuck game, for an ad or for gold. Declining it ends the game.</summary>
public sealed class ReviveView : DialogView
{
    private const float EndPause = 0.1f;

    private readonly AdButton btnReviveAD;

    public ReviveView()
        : base(UIType.ReviveView, LanguageKey.REVIVE_TITLE)
    {
        btnReviveAD = new AdButton(Kit.Caption(LanguageKey.GAME_FREE), OnRevive);
        Body.Add(Offer(), btnReviveAD, Kit.PriceButton(Globals.REVIVE_GOLD_NEED, OnReviveByGold));
        topAjust = Add(new Node().With(new GoldBar(OnShop).At(-124, Kit.HeaderY)));
    }

    private static GameManager? Game => GameManager.instance;

    /// <param name="curScore">The offer is the same at any score.</param>
    public void ShowSelf(int curScore)
    {
        Open();
        btnReviveAD.Active = AdsManager.Instance.IsRewardAdLoaded() && GameConfig.mGameType != GameType.Solo;
    }

    /// <summary>While the offer is hidden behind its ad, the ad's answer decides and nothing else.</summary>
    public override void Close()
    {
        if (Active)
        {
            Decline();
        }
    }

    private static Node Offer()
    {
        var singles = Game?.RevivesWithSingles != false;
        int[] colors = [2, 7, 5];
        var well = Kit.Well(440, 230).With(Kit.Glow(300).At(0, 30).Faded(0.35f), Kit.Sparkles(380, 130).At(0, 36));
        foreach (var (index, color) in colors.Index())
        {
            var cell = new Image(CellArt.Face(color)).At((index - 1) * 110, 28);
            well.Add(cell.PopIn(delay: 0.15f + 0.1f * index).Bobbing(8, 1 + 0.15f * index));
        }

        return well.With(Kit.Paragraph(singles ? LanguageKey.REVIVE_OFFER : LanguageKey.REVIVE_OFFER_DEAL, 400, 70, 28)
            .At(0, -68));
    }

    private void OnReviveByGold()
    {
        if (LocalData.Gold < Globals.REVIVE_GOLD_NEED)
        {
            OnShop();
            return;
        }

        Game?.PayGold(Globals.REVIVE_GOLD_NEED);
        GrantRevive(byGold: true);
        Dismiss();
    }

    private void OnRevive()
    {
        Active = false;
        SoundManager.PlayClick();
        AdsManager.Instance.ShowRewardVideoFor(new AdReward(this, () => GrantRevive(byGold: false))
        {
            Show = Dismiss,
            Missed = () => After(EndPause, Decline),
        });
    }

    /// <summary>The shop opens the offer again when it closes.</summary>
    private void OnShop() => UIManager.instance.ShowView<ShopView>(shop =>
    {
        Dismiss();
        shop.Open(needShowRevive: true);
    });

    /// <summary>The game goes on with new pieces, and says how it was paid for.</summary>
    private static void GrantRevive(bool byGold)
    {
        Game?.Revive();
        if (GameConfig.mGameType == GameType.Adventure)
        {
            GameUitl.PutEvent("AdventureMode", byGold ? "continue_coin" : "continue_RV", $"{LocalData.CurAdventureLevel}");
        }
        else if (GameConfig.mGameType == GameType.Match5Man)
        {
            GameUitl.PutEvent("Match5", byGold ? "event_5" : "event_6", byGold ? "Coin_Revive" : "RV_Revive");
        }
    }

    private void Decline()
    {
        Game?.RealOver();
        Dismiss();
    }
}
