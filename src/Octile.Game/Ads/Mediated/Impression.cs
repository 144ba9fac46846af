/*
 * Turns one paid ad event into the key and value lists of two reports. Either Of overload gathers
 * the amount, unit id and source from its kind of ad and keeps a lookup for the mediation extras,
 * which runs only when RevenueMap builds its list.
 */
namespace Octile.Game;

/// <summary>One paid impression, and the two forms in which it is reported.</summary>
public sealed record Impression(AdValue Paid, string UnitId, AdSource? Source, Func<string, string?> Extra)
{
    /// <summary>
    /// A double, so the division keeps its fraction: 2,500,000 micros give a Revenue of 2.5.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    private static readonly string[] ExtraKeys =
        ["mediation_group_name", "mediation_ab_test_name", "mediation_ab_test_variant"];

    /// <summary>In whole units of the currency.</summary>
    public double Revenue => Paid.Micros / MicrosPerUnit;

    /// <summary>
    /// The lookup reads the response when it is called, and gives null when there are no extras.
    /// </summary>
    public static Impression Of(IAd ad, AdValue paid) =>
        new(paid, ad.UnitId, ad.Response.Source, key => ad.Response.Extras?.GetValueOrDefault(key));

    public static Impression Of(NativeAd ad, AdValue paid) => new(
        paid,
        ad.GetAdUnitId(),
        new(ad.GetAdSourceName(), ad.GetAdSourceId(), ad.GetAdSourceInstanceName(), ad.GetAdSourceInstanceId()),
        ad.GetMediationValueByKey);

    /// <summary>Analytics count everything as dollars, whatever the impression was paid in.</summary>
    public IReadOnlyList<(string Key, object Value)> AnalyticsParameters(string format) =>
    [
        (IAnalytics.ValueParameter, Revenue),
        (IAnalytics.CurrencyParameter, "USD"),
        ("precisionType", Paid.Precision.ToString()),
        ("AdFormat", format),
    ];

    /// <summary>
    /// Sends raw micros and the precision as a number, where AnalyticsParameters sends whole units
    /// and its name. A missing source or extra becomes empty text, so the keys stay the same.
    /// </summary>
    public IReadOnlyList<(string Key, object Value)> RevenueMap(string format) =>
    [
        ("value", Paid.Micros),
        ("currency_code", Paid.CurrencyCode),
        ("precision", (int)Paid.Precision),
        ("ad_unit_id", UnitId),
        ("ad_source_name", Source?.Name ?? ""),
        ("ad_source_id", Source?.Id ?? ""),
        ("ad_source_instance_name", Source?.InstanceName ?? ""),
        ("ad_source_instance_id", Source?.InstanceId ?? ""),
        .. ExtraKeys.Select(key => (key, Extra(key) ?? "")),
        ("device_ad_mediation_platform", "admob_sdk"),
        ("ad_format", format),
    ];
}
