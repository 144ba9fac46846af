namespace Octile.Game;

/// <summary>Lists the ways to more of an event's item. Every event has two: a rewarded ad and a classic game.</summary>
public abstract class GetItemPopup(string title, Theme theme) : InnerDialog(title, theme, PanelWidth)
{
    protected const float OfferButtonWidth = 200;
    protected const float OfferButtonHeight = 72;

    private const float PanelWidth = 630;
    private const float RowWidth = 540;
    private const float RowHeight = 128;
    private const float IconSide = 88;
    private const float TextLeft = 122;
    private const float ButtonMargin = 16;
    private const float TextGap = 12;

    /// <summary>What lies between the icon and the button, so that a long text wraps rather than runs under it.</summary>
    private const float TextWidth = RowWidth - TextLeft - OfferButtonWidth - ButtonMargin - TextGap;

    /// <summary>Adds a row: what the player gets, how, and the button that leads there.</summary>
    protected void Offer(Node icon, LanguageStr text, Node button)
    {
        (text.MaxWidth, text.MaxHeight) = (TextWidth, RowHeight - 20);
        Body.Gap = 18;
        Body.Add(Kit.Well(RowWidth, RowHeight, Theme).With(
            icon.At(Anchors.Left, 62, 4),
            text.Pivoted(Anchors.Left).At(Anchors.Left, TextLeft, 0),
            button.At(Anchors.Right, -ButtonMargin - OfferButtonWidth / 2, 5)));
    }

    protected static ItemNum OfferIcon(int itemId, int count) => new(new(itemId, count), IconSide, "+");

    protected static LanguageStr OfferText(string key) => Kit.Paragraph(key, size: 26);

    protected static GlossyButton OfferButton(string key, Action onClick) =>
        Kit.Button(Tone.Green, key, onClick, OfferButtonWidth, OfferButtonHeight);

    protected void OfferAd(int itemId, int count, Action onClick) => Offer(
        OfferIcon(itemId, count),
        OfferText(LanguageKey.OFFER_WATCH_AD),
        new AdButton(Kit.Caption(LanguageKey.GAME_FREE), onClick, OfferButtonWidth, OfferButtonHeight));

    /// <param name="onLeave">Runs once the change of scene has begun.</param>
    protected void OfferClassicGame(int itemId, Action onLeave) => Offer(
        OfferIcon(itemId, 1),
        OfferText(LanguageKey.OFFER_CLASSIC).Filled(Globals.MERGE_ONE_ITEM_SCORE),
        OfferButton(LanguageKey.WORD_PLAY, () =>
        {
            SoundManager.PlayClick();
            GameSceneManager.LoadGame(GameType.Default);
            GameConfig.Is_Game_From_Active = true;
            onLeave();
        }));

    /// <summary>Gives way to a rewarded ad, or says in a toast that there is none.</summary>
    protected void ShowAd(Action onStart, AdReward reward)
    {
        if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            UIManager.instance.ShowTip(LanguageManager.GetText("Ad_Loading_Tips"));
            return;
        }

        onStart();
        OnCloseClick();
        AdsManager.Instance.ShowRewardVideoFor(reward);
    }
}
