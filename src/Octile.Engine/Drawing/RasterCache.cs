using SkiaSharp;

namespace Octile.Engine;

/// <summary>The pixels of drawings, kept while they are in use and, within a budget, for a while after.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 24 << 20;
    private const int BudgetCount = 1500;

    private readonly Dictionary<(IDrawing, int, int), Raster> rasters = [];
    private long bytes;
    private long frame;

    /// <param name="slot">The caller's memory of its last answer, which spares most look-ups.</param>
    public SKImage Get(IDrawing drawing, int width, int height, ref RasterSlot slot)
    {
        if (!ReferenceEquals(slot.Drawing, drawing) || slot.Raster?.Fits(width, height) != true)
        {
            if (!rasters.TryGetValue((drawing, width, height), out var found))
            {
                rasters[(drawing, width, height)] = found = new(drawing, width, height);
                bytes += found.Bytes;
            }

            slot = new(drawing, found);
        }

        slot.Raster!.LastFrame = frame;
        return slot.Raster.Image!;
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes || rasters.Count > BudgetCount)
        {
            Trim();
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
        {
            raster.Dispose();
        }
    }

    /// <summary>Frees well below the budget, so that trimming stays rare.</summary>
    private void Trim()
    {
        // When all that is kept was drawn this frame nothing can go, and a screen that needs more than the budget
        // would otherwise sort the cache again every frame.
        if (!HasUnused())
        {
            return;
        }

        foreach (var (key, raster) in rasters.Where(r => r.Value.LastFrame < frame).OrderBy(r => r.Value.LastFrame))
        {
            if (bytes < BudgetBytes * 3 / 4 && rasters.Count < BudgetCount * 3 / 4)
            {
                break;
            }

            bytes -= raster.Bytes;
            rasters.Remove(key);
            raster.Dispose();
        }
    }

    private bool HasUnused()
    {
        foreach (var raster in rasters.Values)
        {
            if (raster.LastFrame < frame)
            {
                return true;
            }
        }

        return false;
    }
}
