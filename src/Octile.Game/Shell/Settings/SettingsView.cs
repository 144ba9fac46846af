/*
 * Adds replay and home buttons to the shared settings. A replay closes the door and the dialog,
 * may pass through an interstitial ad, and then restarts the game; leaving saves the game before
 * loading the home scene.
 */
namespace Octile.Game;

/// <summary>The settings inside a play mode, which can also start the game again or leave it.</summary>
public sealed class SettingsView : SettingsDialog
{
    /// <summary>Up to this score a replay comes without an ad; in the race any score is enough for one.</summary>
    private const int HighestAdFreeScore = 100;

    private readonly Button goBtnReplay;

    public SettingsView()
        : base(UIType.SettingView)
    {
        goBtnReplay = Kit.Button(Tone.Green, LanguageKey.SETTING_REPLAY, OnClickReplay, RowWidth, 84, Art.Turn);
        Body.Add(goBtnReplay, Kit.Button(Tone.Orange, LanguageKey.WORD_HOME, OnHome, RowWidth, 84, Art.Home));
        Body.Add(SmallPrint());
    }

    protected override bool LinksClick => false;

    public void Open(bool isInGame)
    {
        goBtnReplay.Active = isInGame;
        Open();
    }

    private static void Replay(GameManager game)
    {
        if (GameConfig.mGameType == GameType.Match5Man)
        {
            GameUitl.PutEvent("Match5", "event_9", "Setting_Retry");
        }

        game.ReplayGame(openDoor: true);
    }

    private static void CountReplay()
    {
        // Only adventure and classic replays are counted here; the race reports its own in Replay.
        if (GameConfig.mGameType == GameType.Adventure)
        {
            GameUitl.PutEvent("AdventureMode", "restart_set", $"{LocalData.CurAdventureLevel}");
        }
        else if (GameConfig.mGameType == GameType.Default)
        {
            LocalData.RoundClassic++;
            GameConfig.Play_Game_Count++;
        }
    }

    private void OnClickReplay()
    {
        // Both are taken before Close, so the later steps do not depend on this view still being
        // on the stage.
        var (game, scene) = (GameManager.instance!, Stage.Scene!);
        game.CloseDoor();
        Close();
        // In classic play 100 brings no ad and 101 does; in the race 1 is enough and 0 is not.
        var isAdDue = game.GetCurScore() > (GameConfig.mGameType == GameType.Match5Man ? 0 : HighestAdFreeScore);
        // The last argument hands the replay to the scene's timer instead of running it inside the
        // callback.
        game.GoOnThroughInterstitial(isAdDue, () => Replay(game), replay => scene.After(0, replay));
        CountReplay();
    }

    private void OnHome()
    {
        Close();
        GameManager.instance?.SaveGameInfo();
        GameSceneManager.LoadLevel(SceneName.Home);
    }
}
