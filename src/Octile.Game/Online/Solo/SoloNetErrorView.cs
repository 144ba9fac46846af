/*
 * Shows the offline dialog of a running duel without a clock of its own: the time stays blank
 * until a caller pushes text through ShowTime, and the quit button clears the duel's data, reports
 * the stop by message and returns to the lobby.
 */
namespace Octile.Game;

/// <summary>Says that the duel's connection is lost, with the time the duel still runs; its button gives up.</summary>
public sealed class SoloNetErrorView : DialogView
{
    private readonly Label txtTime = Kit.Label("", 40, maxWidth: 160).At(18, 0);

    public SoloNetErrorView()
        : base(UIType.SoloNetErrorView, LanguageKey.WORD_OFFLINE)
    {
        var info = Kit.Paragraph(LanguageKey.Connection_Loss_Time, 500);
        info.Show(LanguageKey.Connection_Loss_Time, "");
        Body.Add(
            Kit.Well(460, 200).With(Kit.Glow(200).Faded(0.3f), new Image("framework/offline").Bobbing(6)),
            info,
            Kit.Pill(220, 64).With(Kit.Icon(Art.Clock, 66).At(-80, 2), txtTime),
            Kit.Button(Tone.Red, LanguageKey.WORD_QUIT, OnClickQuit));
    }

    public void ShowTime(string time) => txtTime.Text = time;

    /// <summary>
    /// The store is cleaned before the lobby opens, because SoloStartView.Open reads the held room
    /// there to choose between waiting on a duel and offering a new one.
    /// </summary>
    private void OnClickQuit()
    {
        SoundManager.PlayClick();
        FireBaseManager.Instance.CleanSoloData();
        EventSystem.SendMessage(EventType.SoloStopGame);
        UIManager.instance.ShowView<SoloStartView>();
        Close();
    }
}
