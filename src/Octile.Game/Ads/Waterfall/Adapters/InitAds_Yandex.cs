namespace Octile.Game;

/// <summary>The set-up that the Yandex network needs once, before its first load.</summary>
public sealed class InitAds_Yandex(IAdNetwork network)
{
    private bool isInit;

    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            network.IsUserAgeRestricted = true;
        }
    }

    public bool IsReady()
    {
        Init();
        return isInit;
    }
}
