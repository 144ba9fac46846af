/*
 * Stacks three buttons in one place and lets ShowFace pick which is seen. The row holds no offer
 * state: ShopView passes in whether a video is loaded and how many offers are left, and writes the
 * countdown into txtBtnAdCD itself.
 */
namespace Octile.Game;

/// <summary>The shop's row of gold for a video. Its button has three faces: ready, waiting for a video, used up.</summary>
public sealed class GoldOfferRow : Node
{
    private const float ButtonWidth = 270;
    private const float ButtonHeight = 84;

    private readonly GlossyButton goBtnADLook;
    private readonly GlossyButton goBtnADLoading;
    private readonly GlossyButton goBtnADNoCount;
    private readonly LanguageStr txtLookADCount;

    public GoldOfferRow(Action onClick)
    {
        Size = new(560, 300);
        var bag = Kit.Icon("events/shop/gold", 190).Breathing(1.04f, 1.1f);
        var amount = Kit.Label($"+{Globals.LOOK_AD_GOLD_REWARD}", 52).Set(l => l.Style = Kit.GoldStyle(52));
        // The three buttons share one callback, so a press on the spinner or the clock also
        // reaches ShopView, which checks the offer again and answers with a toast.
        goBtnADLook = new GlossyButton(Tone.Green, ButtonWidth, ButtonHeight, onClick)
            .Fill(Kit.Caption(LanguageKey.OFFER_WATCH_AD), Art.Video).Named("ad");
        goBtnADLoading = new GlossyButton(Tone.Grey, ButtonWidth, ButtonHeight, onClick)
            .With(new Spinner().Scaled(0.7f)).Named("ad-loading");
        // Must exist before the next button is built, since it is placed inside it.
        txtBtnAdCD = Kit.Label("", 34, ButtonWidth - 70).At(22, 0);
        goBtnADNoCount = new GlossyButton(Tone.Grey, ButtonWidth, ButtonHeight, onClick)
            .With(Kit.Icon(Art.Clock, 50).At(-ButtonWidth / 2 + 40, 2), txtBtnAdCD).Named("ad-none");
        txtLookADCount = Kit.Text(LanguageKey.Video_available, 26, 250);
        var rays = Kit.Rays(300).Faded(0.5f);
        Add(
            Kit.Card(560, 300, Theme.Default with { Top = 0xFFF1D6, Bottom = 0xFFD49A, Rim = 0xFFFFFF, Deep = 0xB86A2A }),
            Kit.Well(240, 250, Theme.Default with { Deep = 0x7A3418 }).At(-146, 0),
            rays.At(-146, 10),
            bag.At(-146, 16),
            amount.At(-146, -88),
            Kit.Text(LanguageKey.Shop_Gold_Offer, 36, 260, Tone.Orange.Dark).At(130, 90),
            Kit.Paragraph(LanguageKey.Shop_Offer_Tips, 260, 70, 24, Tone.Orange.Dark).At(130, 34),
            goBtnADLook.At(130, -50), goBtnADLoading.At(130, -50), goBtnADNoCount.At(130, -50),
            txtLookADCount.At(130, -118));
    }

    /// <summary>The time left until the videos come back.</summary>
    public Label txtBtnAdCD { get; }

    /// <summary>
    /// The cases exclude each other, so one button is active. With 2 left, the loaded flag chooses
    /// between video and spinner; with 0 left the clock shows, loaded or not.
    /// </summary>
    public void ShowFace(bool loaded, int left)
    {
        goBtnADLook.Active = loaded && left > 0;
        goBtnADLoading.Active = !loaded && left > 0;
        goBtnADNoCount.Active = left <= 0;
        // A count below zero is shown as 0.
        txtLookADCount.Filled(Math.Max(left, 0));
    }
}
