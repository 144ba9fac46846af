namespace Octile.Game;

/// <summary>A scene of this game. Its views, and in front of them its flying coins, lie above all that it adds.</summary>
public abstract class BaseScene : Scene
{
    protected BaseScene()
    {
        GameSession.Current.ActiveScene = this;
        Views = Add(new UIManager(this) { SortingOrder = int.MaxValue - 1 });
        Coins = Add(new CoinAnimation { SortingOrder = int.MaxValue });
    }

    public UIManager Views { get; }

    public CoinAnimation Coins { get; }

    /// <summary>Where gold flies when its giver names no counter.</summary>
    public GoldBar? goldBar { get; protected set; }

    /// <summary>The back key, when no view has taken it.</summary>
    public virtual void OnEscape() { }

    /// <summary>The last ordinary popup has closed.</summary>
    public virtual void OnPopupsClosed() { }
}
