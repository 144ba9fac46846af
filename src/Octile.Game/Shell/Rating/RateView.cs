/*
 * Takes a rating and passes control on according to openedByItself, which ShowSelf has to set at
 * each opening. The top rating is confirmed and closes the view, a lower one leads to ThxView, and
 * with no star chosen the button does nothing.
 */
namespace Octile.Game;

/// <summary>Asks for one to five stars. When it opened by itself, it stands between a game's end and its result.</summary>
public sealed class RateView : DialogView
{
    private readonly RateBar rateBar = new();
    private bool openedByItself;

    public RateView()
        : base(UIType.RateView, LanguageKey.SCORE_TITLE) => Body.Add(
        Kit.Paragraph(LanguageKey.SCORE_ASK1, 440, size: 34),
        rateBar,
        Kit.Button(Tone.Green, LanguageKey.SETTING_RATE, OnRateBtn));

    public void ShowSelf(bool isAuto)
    {
        openedByItself = isAuto;
        rateBar.ClearBar();
        Open();
    }

    public override void Close()
    {
        SoundManager.PlayClick();
        base.Close();
        if (openedByItself)
        {
            GameManager.instance?.ShowGameOverView();
        }
    }

    private void OnRateBtn()
    {
        var stars = rateBar.GetStarCount();
        if (stars == RateManager.TopRating)
        {
            RateManager.ConfirmRate();
            Close();
        }
        else if (stars > 0)
        {
            SoundManager.PlayClick();
            // ThxView receives the flag, and this view leaves by Dismiss because its own Close
            // would bring up the game-over panel.
            UIManager.instance.ShowView<ThxView>(view => view.ShowSelf(openedByItself));
            Dismiss();
            // A top rating is never lowered, but a lesser one is replaced: 3 then 2 stores 2.
            LocalData.HasRateStar = LocalData.HasRateStar < RateManager.TopRating ? stars : LocalData.HasRateStar;
        }
    }
}
