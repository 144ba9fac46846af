namespace Octile.Game;

/// <summary>One entry of a waterfall: a network and its unit id, which is a text or a slot number.</summary>
public sealed record RecordAdsIdData(AdsChannel AdsChannel, object AdsId);

/// <summary>The networks of the waterfall.</summary>
public enum AdsChannel
{
    MyTarget = 0,
    Yandex = 3,
}
