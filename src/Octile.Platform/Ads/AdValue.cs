namespace Octile.Platform;

/// <summary>What one impression paid, in millionths of the currency.</summary>
public readonly record struct AdValue(AdPrecision Precision, long Micros, string CurrencyCode);

/// <summary>How sure the network is of a paid value.</summary>
public enum AdPrecision
{
    Unknown = 0,
    Estimated = 1,
    PublisherProvided = 2,
    Precise = 3,
}
