namespace Octile.Game;

/// <summary>The ways out of the race's and the duel's lobbies, which both open on the home screen or in their game.</summary>
public static class RoomLobby
{
    private const float EndedToastTime = 1.5f;

    /// <summary>Back to the home screen: the lobby closes over it, or the game gives way to it.</summary>
    public static void Leave(BaseView lobby)
    {
        if (HomeScene.instance is null)
        {
            GameSceneManager.LoadLevel(SceneName.Home);
        }
        else
        {
            lobby.Close();
        }
    }

    /// <summary>Says that the event has ended, and leaves a moment later.</summary>
    public static void LeaveEnded(BaseView lobby)
    {
        UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.Event_Ended_5v5));
        DelayCall.Delay(EndedToastTime, () => Leave(lobby));
    }
}
