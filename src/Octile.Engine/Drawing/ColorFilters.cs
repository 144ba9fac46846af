/*
 * Caches one Skia colour filter for each pair of tint and greyness. Get makes a filter on first
 * use and keeps ownership of it, so callers must not dispose what it returns.
 */
using SkiaSharp;

namespace Octile.Engine;

/// <summary>The filters for tinted and grey graphics, made once each.</summary>
internal sealed class ColorFilters : IDisposable
{
    /// <summary>A tint that is being tweened passes through many colours that never come back.</summary>
    private const int MostKept = 256;

    private readonly Dictionary<(Rgba, bool), SKColorFilter> filters = [];

    public SKColorFilter? Get(Rgba tint, bool grey)
    {
        if (tint == Rgba.White && !grey)
        {
            return null;
        }

        if (!filters.TryGetValue((tint, grey), out var filter))
        {
            // A full cache is emptied as a whole, which disposes filters handed out earlier; a
            // caller must not hold one across another Get.
            if (filters.Count >= MostKept)
            {
                Dispose();
            }

            filters[(tint, grey)] = filter = grey ? Grey(tint) : Multiply(tint);
        }

        return filter;
    }

    /// <summary>
    /// Makes a new filter on each call; one made by a direct call is outside the cache and belongs
    /// to the caller.
    /// </summary>
    public static SKColorFilter Multiply(Rgba tint) => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

    public void Dispose()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }

    private static SKColorFilter Grey(Rgba tint)
    {
        // The tint is applied before the grey: white under a pure red tint comes out as 0.30 in
        // all three channels.
        var light = new Vector3(0.30f, 0.59f, 0.11f) * new Vector3(tint.R, tint.G, tint.B) / byte.MaxValue;
        float[] channel = [light.X, light.Y, light.Z, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, tint.A / 255f, 0]);
    }
}
