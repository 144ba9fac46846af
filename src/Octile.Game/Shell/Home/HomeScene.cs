namespace Octile.Game;

/// <summary>The home screen. Not available yet.</summary>
public sealed class HomeScene : BaseScene
{
    public HomeScene()
    {
        goldBar = new GoldBar().At(-100, 580);
        Add(Kit.Backdrop(), goldBar, goBtnPlay);
    }

    public static HomeScene? instance => GameSession.Current.ActiveScene as HomeScene;

    public Node goBtnPlay { get; } = new();

    public void GoGame(GameType gameType, bool needHomeCloseAni) => GameSceneManager.LoadGame(gameType);

    public void UpdateSignBtn() { }

    public void UpdateSpinBtn() { }

    public void UpdateMatch5ManStatus(bool isMatching) { }
}
