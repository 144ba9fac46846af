namespace Octile.Game;

/// <summary>
/// What the star race and the solo battle add to the shared play scene: a new triple for gold, and a watch on the
/// connection, which each of them answers in its own way.
/// </summary>
public abstract class OnlineGameScene : GameManager
{
    public const int RefreshPrice = 100;

    private const float NetworkCheckGap = 1;

    protected OnlineGameScene(GameType type, SavedGame saved)
        : base(type, saved)
    {
        RefreshButton = new RefreshButton(OnRefreshClick).At(290, 500);
        Hud.Add(RefreshButton);
        Every(NetworkCheckGap, CheckNetwork);
    }

    public RefreshButton RefreshButton { get; }

    /// <summary>The connection as it was at the last check.</summary>
    protected bool NetworkOK { get; private set; } = true;

    /// <summary>While false, changes of the connection are not looked at.</summary>
    protected bool WatchesNetwork { get; set; } = true;

    /// <summary>Deals a new triple for gold.</summary>
    public void OnRefreshClick()
    {
        if (GameConfig.isShowRotating || CheckGameOver() || !CanClick)
        {
            return;
        }

        if (LocalData.Gold < RefreshPrice)
        {
            ShopView.OpenShop();
            return;
        }

        RefreshButton.Animator.Play("ChangeGroup");
        PayGold(RefreshPrice);
        CreateNextBlocks(true, isRefresh: true);
        CheckShowTempBoxTip();
        OnRefreshed();
    }

    protected abstract void OnRefreshed();

    /// <summary>The connection has been lost, or has come back.</summary>
    protected abstract void OnNetworkChanged(bool reachable);

    private void CheckNetwork()
    {
        if (WatchesNetwork && Cloud.IsReachable != NetworkOK)
        {
            NetworkOK = !NetworkOK;
            OnNetworkChanged(NetworkOK);
        }
    }
}
