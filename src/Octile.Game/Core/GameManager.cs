namespace Octile.Game;

/// <summary>What the shared board and views ask of the running play mode.</summary>
public interface GameManager
{
    /// <summary>The play scene in force; null on the home screen.</summary>
    static GameManager? instance => GameSession.Current.ActiveScene as GameManager;

    int Hits { get; set; }

    void OnBackClick();

    void UpdateRotateUI(int add);

    void ShowGameOverView();

    void CloseDoor();

    void ReplayGame(bool openDoor);

    void SaveGameInfo();

    int GetCurScore();

    void ShowReviveView(int score);
}
