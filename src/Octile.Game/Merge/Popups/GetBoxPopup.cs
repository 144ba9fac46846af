namespace Octile.Game;

/// <summary>Opens when a box is wanted and none is left: more come from an ad, a game, the map, the gifts.</summary>
public sealed class GetBoxPopup : GetItemPopup
{
    public GetBoxPopup(MergeView view)
        : base(LanguageKey.Merge_Get_Box, MergeLook.Theme)
    {
        OfferAd(Item.Merge, Globals.MERGE_LOOK_AD_REWARD, view.OnClickLookAD);
        OfferClassicGame(Item.Merge, () => MergeAnalytics.Report(4, "Tap_Pop_Play_Game"));
        Offer(
            OfferIcon(Item.Merge, 1),
            OfferText(LanguageKey.Merge_Get_Box_Adventure),
            OfferButton(LanguageKey.Merge_Go, view.OnClickPlayAdventure));
        Offer(
            Kit.Icon(MergeLook.Gift, 92),
            OfferText(LanguageKey.Merge_Get_Box_Gift),
            OfferButton(LanguageKey.Merge_Go, view.OnClickGiftInBox));
    }

    public override void Show()
    {
        base.Show();
        MergeAnalytics.Report(3, "Box_Get_Pop");
    }

    public void WatchAd(AdReward reward) => ShowAd(() => MergeAnalytics.Report(6, "Tap_Pop_AD"), reward);

    public void Hide() => Active = false;
}
