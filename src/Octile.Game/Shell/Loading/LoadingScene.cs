namespace Octile.Game;

/// <summary>The first scene: it starts the game's services, one a frame, and then opens the game or the home screen.</summary>
public sealed class LoadingScene : BaseScene
{
    private const int LowEndMegabytes = 512;
    private const int LowEndFrameRate = 30;
    private const float ShortestStay = 0.5f;
    private const float AdsDelay = 4;

    private readonly Label txtLoading = Kit.Label("", 34).At(0, -400);

    public LoadingScene()
    {
        Add(Kit.Backdrop(), new Logo().At(0, 130), new Spinner().At(0, -310), txtLoading);
        if (GameSession.Current.Services.Device.MemoryMegabytes <= LowEndMegabytes)
        {
            GameConfig.IsLowDevice = true;
            GameSession.Current.TargetFrameRate = LowEndFrameRate;
        }
    }

    protected override void OnStart() => Run(DoLoading());

    /// <summary>Notes the version, so that the first start after an update can ask for a rating again.</summary>
    private static void CheckVersion()
    {
        var version = GameSession.Current.Services.Device.AppVersion;
        if (LocalData.Store.GetString(DataName.HAS_GOT_VERSION_REWARD) != version)
        {
            GameConfig.Can_Get_Version_Reward = !LocalData.NeedShowGuide();
            LocalData.Store.SetString(DataName.HAS_GOT_VERSION_REWARD, version);
        }
    }

    /// <summary>A step that finds its file missing or damaged throws, which ends the program with the file's name.</summary>
    private IEnumerable<Wait> DoLoading()
    {
        Action[] steps =
        [
            CfgFiles.Init,
            LocalData.Init,
            ShowCaptionAndStartCloud,
            () => BlockTypeConfig.Instance.ParseType(),
            () => GuideConfig.Instance.ParseData(),
            () => TaskManager.Instance.LoadTaskData(),
            () => PlayerManager.Instance.LoadData(),
            LanguageManager.Init,
            CheckVersion,
            () => After(ShortestStay, OpenFirstScene),
            () => DelayCall.Delay(AdsDelay, AdsManager.Instance.InitGDPR),
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.Frame;
        }
    }

    private static void OpenFirstScene() =>
        GameSceneManager.Enter(LocalData.NeedShowGuide() ? SceneName.Game : SceneName.Home);

    private void ShowCaptionAndStartCloud()
    {
        txtLoading.Text = LanguageManager.GetText(LanguageKey.WORD_LOADING);
        FireBaseManager.Instance.Init();
    }
}
