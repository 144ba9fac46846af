namespace Octile.Tools;

/// <summary>Ranks measurements.</summary>
public static class Percentiles
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The least value that at least this share of the values do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var ranked = values.Order().ToList();
        return ranked[(ranked.Count * percent + 99) / 100 - 1];
    }
}
