/*
 * Builds three offers in its constructor. The gold offer checks the balance, trades gold for dice
 * and closes the popup itself, while the video offer hands its grant and its display to ShowAd as
 * separate callbacks. Both redraw the dice count on the board passed in and show the dice in
 * RewardView; the classic-game offer only reports its tap here.
 */
namespace Octile.Game;

/// <summary>The ways to more dice: a handful for gold, one for a video, or a classic game that earns them.</summary>
public sealed class MonopolyGetDicePopup : GetItemPopup
{
    private readonly MonopolyView board;

    public MonopolyGetDicePopup(MonopolyView board)
        : base(LanguageKey.Mono_Get_Dice, MonopolyLook.Theme)
    {
        this.board = board;
        Offer(
            OfferIcon(Item.Dice, Globals.MonopolyBuyDice_Num),
            OfferText(LanguageKey.Mono_Buy_Dice),
            Kit.PriceButton(Globals.MonopolyBuyDice_Gold, OnClickBuyDice, OfferButtonWidth, OfferButtonHeight));
        OfferAd(Item.Dice, Globals.MonopolyLookADGetDice, OnClickLookAD);
        OfferClassicGame(Item.Dice, () => MonopolyAnalytics.Report(4, "Tap_Pop_Play_Game"));
    }

    private void OnClickBuyDice()
    {
        SoundManager.PlayClick();
        MonopolyAnalytics.Report(4, "Tap_Pop_Coin");
        // A balance equal to the price is enough. Below it the shop opens, nothing is charged, and
        // this handler leaves the popup active.
        if (LocalData.Gold < Globals.MonopolyBuyDice_Gold)
        {
            ShopView.OpenShop();
            return;
        }

        MonopolyAnalytics.Report(6, "Coin_get_item");
        LocalData.AddDice(Globals.MonopolyBuyDice_Num);
        // The gold must change before GoldChange is sent below, so that a listener reading
        // LocalData.Gold finds the new balance.
        LocalData.AddGold(-Globals.MonopolyBuyDice_Gold);
        board.RefreshDiceText(0, true);
        RewardView.Show([new(Item.Dice, Globals.MonopolyBuyDice_Num)]);
        EventSystem.SendMessage(EventType.GoldChange);
        Active = false;
    }

    private void OnClickLookAD()
    {
        SoundManager.PlayClick();
        MonopolyAnalytics.Report(4, "Tap_Pop_AD");
        ShowAd(
            () => MonopolyAnalytics.Report(6, "AD_get_item"),
            new AdReward(board, () => LocalData.AddDice(Globals.MonopolyLookADGetDice))
            {
                Show = () =>
                {
                    board.RefreshDiceText(0, true);
                    RewardView.Show([new(Item.Dice, Globals.MonopolyLookADGetDice)]);
                },
            });
    }
}
