/*
 * Builds the hub's buttons and decides when they may be pressed. OnStart and OnPopupsClosed both
 * lead to Show, which refreshes what depends on saved data, clears canClick and plays the
 * entrance; AfterHomeAni then does the work that waits for the entrance and sets canClick again.
 * GoGame clears the flag once more before it leaves for a play mode.
 */
namespace Octile.Game;

/// <summary>The home screen: the hub between the play modes and every feature's view.</summary>
public sealed partial class HomeScene : BaseScene
{
    private const float MenuWidth = 460;

    private readonly HomeAni homeAni;
    private readonly Portrait avatar = new(92);
    private readonly RankPanel goRankInfo;
    private readonly AdventureButton goAdventure;
    private readonly EntryButton goSign;
    private readonly EntryButton goCircle;
    private readonly WeekEventButton weekEvent;
    private readonly EntryButton goMerge;
    private readonly EntryButton goMergeGift;
    private readonly EntryButton goMonopoly;
    private readonly RaceEntry goMatch5Man;
    private readonly SoloEntry goSolo;
    private bool canClick;

    public HomeScene()
    {
        goldBar = new GoldBar(OnShop).At(-98, Kit.HeaderY);
        goSign = new("events/home/sign", OnSign);
        goCircle = new("events/home/spin", OnCircle);
        weekEvent = new(OnWeekly, OnEverlasting, OnHalloween);
        goMerge = new("merge/home/merge", OnMerge);
        goMergeGift = new("merge/home/gift", OnMergeGift);
        goMonopoly = new("monopoly/home/monopoly", OnClickMonopoly);
        goMatch5Man = new(OnMatch);
        goSolo = new(OnSolo);
        goRankInfo = new(OnRank);
        goAdventure = new(MenuWidth, OnAdventureGame);
        goBtnPlay = Kit.Button(Tone.Green, LanguageKey.HOME_CLASSIC, OnEnter, MenuWidth, 120);

        var header = new Node().With(
            Kit.Pressable(avatar, OnClickPlayerInfo).At(-294, Kit.HeaderY - 4).Named("profile"),
            goldBar,
            Kit.IconButton(Tone.Blue, Art.Gear, OnSetting).At(300, Kit.HeaderY));
        Add(Kit.Backdrop());
        homeAni = Add(new HomeAni(
            header,
            new Logo(),
            left: [goSign, goCircle, goMatch5Man, goSolo],
            right: [weekEvent, goMerge, goMergeGift, goMonopoly],
            menu: [goRankInfo, goAdventure, goBtnPlay]));

        // The listener is paired with its removal here, so it lasts no longer than the scene.
        FireBaseManager.Instance.AddRankDBListener();
        WhenDestroyed(FireBaseManager.Instance.RemoveRankDBListener);
    }

    /// <summary>
    /// Null while any other scene is active, so callers have to allow for that.
    /// </summary>
    public static HomeScene? instance => GameSession.Current.ActiveScene as HomeScene;

    public Node goBtnPlay { get; }

    /// <summary>
    /// Automatic popups block presses as well, even after the entrance has set canClick.
    /// </summary>
    public bool CanNotClick() => !canClick || GameUitl.isAutoPoping;

    public void SetCanClick(bool value) => canClick = value;

    public void Show()
    {
        UpdateAvatar();
        canClick = false;
        homeAni.PlayIn(AfterHomeAni);
        UpdateMatch5ManStatus(isMatching: false);
        goSolo.UpdateSoloStatus();
    }

    public void GoGame(GameType gameType, bool needHomeCloseAni)
    {
        // Cleared before either route, so a press during the closing animation that asks
        // CanNotClick is refused and cannot start a second load.
        canClick = false;
        if (needHomeCloseAni)
        {
            homeAni.PlayOut(() => GameSceneManager.LoadGame(gameType));
        }
        else
        {
            GameSceneManager.LoadGame(gameType);
        }
    }

    public void UpdateAvatar() => avatar.Show(LocalData.Avatar, LocalData.AvatarFrame);

    /// <summary>
    /// A stored match ID is enough on its own, so the false that Show passes still leaves the
    /// saucer darting while a match is recorded.
    /// </summary>
    public void UpdateMatch5ManStatus(bool isMatching) => goMatch5Man.Show(isMatching || LocalData.MatchID.Length > 0);

    public override void OnEscape() => Views.ShowView<QuitView>();

    /// <summary>
    /// The whole entrance is played again, which also brings the avatar, race and solo buttons up
    /// to date with what a dialog changed.
    /// </summary>
    public override void OnPopupsClosed() => Show();

    protected override void OnStart()
    {
        FireBaseManager.Instance.CheckNetChange();
        Every(1, TimeCountDown);
        TimeCountDown();
        Show();
        AdsManager.Instance.RequestRewardAD();
        RemoteData.TellDeletion();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            FireBaseManager.Instance.CheckNetChange();
        }
    }

    private void AfterHomeAni()
    {
        // After an update a rating below the top is forgotten, so 3 becomes 0 while 5 stays.
        // Clearing the flag below keeps this to one pass per start.
        if (GameConfig.Can_Get_Version_Reward && LocalData.HasRateStar < RateManager.TopRating)
        {
            LocalData.HasRateStar = 0;
        }

        GameConfig.Can_Get_Version_Reward = false;
        var cloud = FireBaseManager.Instance;
        // While the cloud entry is null the comparison is false and nothing is sent. An entry of
        // 800 with a weekly best of 950 is raised to 950; equal scores are left alone.
        if (LocalData.RankID.Length > 0 && cloud.myRankItem?.score < LocalData.ClassicBestScoreWeek)
        {
            cloud.SaveRankData(new(
                LocalData.RankID,
                LocalData.NickName,
                LocalData.ClassicBestScoreWeek,
                LocalData.Avatar,
                LocalData.AvatarFrame));
        }

        GameUitl.ShowHalloweenRewardAfterCheck();
        canClick = true;
    }
}
