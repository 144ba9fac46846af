namespace Octile.Platform;

/// <summary>A revenue report that stays on the machine: one JSON line for each impression.</summary>
public sealed class JsonLinesRevenueReport(JsonLinesFile file) : IRevenueReport
{
    public void Report(IReadOnlyList<(string Key, object Value)> impression) => file.Append("ad_revenue", impression);
}
