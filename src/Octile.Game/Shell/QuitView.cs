/*
 * Asks one question with two outcomes, chosen by whether the current scene is the solo game.
 * Confirming outside a battle saves and quits the program; inside one it records the result, stops
 * the game and returns to the solo start view. Cancelling only closes the dialog.
 */
namespace Octile.Game;

/// <summary>Asks before the game is closed, or in a solo battle before the battle is given up.</summary>
public sealed class QuitView : DialogView
{
    public QuitView()
        : base(UIType.QuitView, LanguageKey.EXIT_TITLE) => Body.Add(
        Kit.Well(460, 210).With(Kit.Glow(210).Faded(0.3f), new Image("shell/goodbye").Bobbing(5)),
        Kit.Paragraph(IsInBattle ? LanguageKey.EXIT_ASK_BATTLE : LanguageKey.EXIT_ASK),
        Kit.Row(
            Kit.Button(Tone.Red, LanguageKey.WORD_QUIT, OnConfirm, width: 236),
            Kit.Button(Tone.Green, LanguageKey.EXIT_CONTINUE, OnCancel, width: 236)));

    /// <summary>
    /// Read while the constructor picks the question and again on confirming.
    /// </summary>
    private static bool IsInBattle => GameSceneManager.currentSceneName == SceneName.SoloGame;

    private void OnConfirm()
    {
        SoundManager.PlayClick();
        if (IsInBattle)
        {
            GiveUpBattle();
        }
        else
        {
            // Saving comes first because nothing after Quit can be relied on to run.
            LocalData.SaveData();
            GameSession.Current.Services.Device.Quit();
        }
    }

    private void GiveUpBattle()
    {
        // A battle that has not begun has no entry to finish.
        if (LocalData.SoloLevel > 0)
        {
            FireBaseManager.Instance.SaveSoloPlayer(LocalData.SoloScore, isOver: true);
        }

        // Comes after the save above, which still needs the score and level of this battle.
        FireBaseManager.Instance.CleanSoloData();
        GameUitl.PutEvent("Solo", "event_5", "Battle_Quit");
        EventSystem.SendMessage(EventType.SoloStopGame);
        UIManager.instance.ShowView<SoloStartView>();
        Close();
    }

    private void OnCancel()
    {
        SoundManager.PlayClick();
        Close();
    }
}
