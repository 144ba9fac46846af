namespace Octile.Game;

/// <summary>A waterfall slot's way to one ad unit of one network. It serves one load and at most one show.</summary>
public interface IBaseAds
{
    int Height { get; }

    /// <param name="id">A text or a slot number, whichever the network uses.</param>
    void Init(object id, BaseAdsEvent adsEvents);

    void Load();

    bool IsLoad();

    bool IsLoading();

    void Show();

    bool IsShowing();

    void Hide();

    void Destroy();

    string? GetMediationAdapterClassName();
}
