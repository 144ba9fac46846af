/*
 * The gift is granted in Close, so the claim button, the close button and the back key all give
 * it.
 */
namespace Octile.Game;

/// <summary>A gift of gold for updating the game.</summary>
public sealed class UpdateRewardView : DialogView
{
    private static readonly ItemData Gift = new(Item.Gold, Globals.UPDATE_VERSION_GOLD_REWARD);

    public UpdateRewardView()
        : base(UIType.UpdateRewardView, LanguageKey.UPDATE_NEW) => Body.Add(
        Kit.Well(460, 230).With(Kit.Rays(230), new ItemNum(Gift, 130).At(0, 10)),
        Kit.Paragraph(LanguageKey.UPDATE_THX),
        Kit.Button(Tone.Green, LanguageKey.WORD_CLAIM, Close));

    public override void Close()
    {
        // Granted before the flight starts, so the gold is already counted when the landing makes
        // the counters recount.
        LocalData.AddItem(Gift);
        UIManager.instance.PlayFlyGold(Gift.itemNum, Globals.COIN_START_POS_DEFAULT, withMask: true);
        base.Close();
    }
}
