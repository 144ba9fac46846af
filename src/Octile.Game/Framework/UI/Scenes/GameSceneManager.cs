namespace Octile.Game;

/// <summary>Changes the scene behind a black curtain, which takes all input while it is there.</summary>
public sealed class GameSceneManager : Node
{
    private const float FadeIn = 0.3f;
    private const float FadeOut = 0.15f;

    private readonly Solid curtain;
    private string sceneName = "";
    private bool isLeaving;

    public GameSceneManager() => curtain = Add(new Solid(Rgba.Black)
    {
        Name = "Transition",
        Size = Stage.Size,
        ReceivesPointer = true,
        Alpha = 0,
        Active = false,
    });

    /// <summary>The scene that the latest change leads to; empty before the first.</summary>
    public static string currentSceneName => Instance.sceneName;

    public static bool IsChanging => Instance.curtain.Active;

    /// <summary>The present scene is about to be replaced.</summary>
    public static bool IsLeaving => Instance.isLeaving;

    private static GameSceneManager Instance => Singleton<GameSceneManager>.Instance;

    /// <summary>A change asked for during another takes over its curtain, and its place.</summary>
    public static void LoadLevel(string level)
    {
        Instance.sceneName = level;
        GameConfig.Is_Game_From_Active = false;
        Instance.StartFade(level);
    }

    /// <summary>Puts a mode in force and changes to its scene.</summary>
    public static void LoadGame(GameType gameType)
    {
        GameConfig.mGameType = gameType;
        LoadLevel(GameUitl.GetSceneName(gameType));
    }

    /// <summary>Changes the scene without the curtain.</summary>
    public static void LoadAtOnce(string level)
    {
        Instance.curtain.KillTweens();
        Instance.curtain.Faded(0).Hidden();
        Instance.sceneName = level;
        Enter(level);
    }

    /// <summary>An automatic popup goes with its scene without closing, so the next scene must not wait for it.</summary>
    internal static void Enter(string level)
    {
        GameUitl.isAutoPoping = Instance.isLeaving = false;
        Stage.Current.LoadScene(() => level switch
        {
            SceneName.Home => new HomeScene(),
            SceneName.Game => new GameScene(),
            SceneName.AdventureGame => new AdventureGameScene(),
            SceneName.MatchGame => new MatchGameScene(),
            SceneName.SoloGame => new SoloGameScene(),
            _ => throw new ArgumentException($"There is no scene \"{level}\".", nameof(level)),
        });
    }

    protected override bool OnBackKey() => curtain.Active;

    private void StartFade(string level)
    {
        curtain.Active = isLeaving = true;
        curtain.KillTweens();
        curtain.Sequence().FadeTo(1, FadeIn).Then(() => Enter(level)).FadeTo(0, FadeOut).Hide();
    }
}
