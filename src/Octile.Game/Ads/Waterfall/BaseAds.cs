namespace Octile.Game;

/// <summary>An adapter that does nothing; the real ones override what their network has.</summary>
public class BaseAds : IBaseAds
{
    public virtual int Height => 0;

    public virtual void Init(object id, BaseAdsEvent adsEvents) { }

    public virtual void Load() { }

    public virtual bool IsLoad() => false;

    public virtual bool IsLoading() => false;

    public virtual void Show() { }

    public virtual bool IsShowing() => false;

    public virtual void Hide() { }

    public virtual void Destroy() { }

    public virtual string? GetMediationAdapterClassName() => null;
}
