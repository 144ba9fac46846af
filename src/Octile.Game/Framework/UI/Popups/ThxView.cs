/*
 * Whether the view opened by itself is remembered in ShowSelf and read in Close, which the OK
 * button and the back key both reach, so either one leads on to the game-over view.
 */
namespace Octile.Game;

/// <summary>Thanks the player for a rating, and then shows the game-over view that the prompt held up.</summary>
public sealed class ThxView : DialogView
{
    private bool isAuto;

    public ThxView()
        : base(UIType.ThxView, LanguageKey.SCORE_TITLE_THANKS)
    {
        CloseButton.Active = false;
        Body.Add(
            Kit.Well(460, 230).With(
                Kit.Glow(230, Tone.Pink.Top).Faded(0.5f),
                new Image("framework/heart").Breathing(),
                Kit.Sparkles(380, 170)),
            Kit.Paragraph(LanguageKey.SCORE_FINISH),
            Kit.Button(Tone.Green, LanguageKey.WORD_OK, OnConfirm));
    }

    public void ShowSelf(bool openedByItself)
    {
        isAuto = openedByItself;
        Open();
    }

    public override void Close()
    {
        // This view is destroyed first, so the game-over view does not open on top of it.
        base.Close();
        if (isAuto)
        {
            GameManager.instance?.ShowGameOverView();
        }
    }

    private void OnConfirm()
    {
        SoundManager.PlayClick();
        Close();
    }
}
