/*
 * Carries the networks, display, clock and log to the slots and adapters, and makes an adapter
 * from its class name.
 */
namespace Octile.Game;

/// <summary>What the waterfall's slots and adapters work with.</summary>
public sealed record WaterfallContext(
    IAdNetwork Yandex,
    IAdNetwork MyTarget,
    AdDisplay Display,
    Func<DateTime> Now,
    Action<string> Log)
{
    public InitAds_Yandex YandexSetUp { get; } = new(Yandex);

    /// <summary>
    /// The name is the slot's type name, an underscore and the channel, as BannerAds and Yandex
    /// give BannerAds_Yandex. Renaming a slot class or channel without its adapter ends in the
    /// exception.
    /// </summary>
    public IBaseAds CreateAdapter(string className) => className switch
    {
        nameof(BannerAds_Yandex) => new BannerAds_Yandex(this),
        nameof(BannerAds_MyTarget) => new BannerAds_MyTarget(this),
        nameof(InterstitialAds_Yandex) => new InterstitialAds_Yandex(this),
        nameof(InterstitialAds_MyTarget) => new InterstitialAds_MyTarget(this),
        nameof(RewardAds_Yandex) => new RewardAds_Yandex(this),
        nameof(RewardAds_MyTarget) => new RewardAds_MyTarget(this),
        _ => throw new ArgumentException($"There is no adapter {className}.", nameof(className)),
    };
}
