namespace Octile.Game;

/// <summary>A Yandex adapter sets the network up first, and reports a failure by its unit id.</summary>
public abstract class YandexAdapter<TAd>(WaterfallContext context) : NetworkAdapter<TAd>(context)
    where TAd : class, IAd
{
    public override void Load()
    {
        if (Context.YandexSetUp.IsReady())
        {
            base.Load();
        }
    }

    protected override void OnFailedToLoad(string error) => base.OnFailedToLoad(AdsId);
}
