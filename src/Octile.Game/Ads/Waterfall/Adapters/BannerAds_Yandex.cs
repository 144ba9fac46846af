namespace Octile.Game;

/// <summary>A Yandex banner as wide as the safe area.</summary>
public sealed class BannerAds_Yandex(WaterfallContext context) : YandexAdapter<IBannerAd>(context)
{
    /// <summary>In dp, with one to spare.</summary>
    public override int Height => Ad is null ? 0 : (int)Ad.Size.Y + 1;

    public override void Show()
    {
        if (IsLoad())
        {
            Ad?.Show();
        }
    }

    public override void Hide() => Ad?.Hide();

    protected override IBannerAd CreateAd() =>
        Context.Yandex.CreateBanner(AdsId, Context.Display.ToDp(Context.Display.SafeWidth));
}
