namespace Octile.Platform;

/// <summary>One request as it reaches a sample network.</summary>
public readonly record struct SampleRequest(SampleNetwork Network, AdFormat Format, string UnitId);

/// <summary>The networks that have a stand-in.</summary>
public enum SampleNetwork
{
    Mediated,
    Native,
    Yandex,
    MyTarget,
}
