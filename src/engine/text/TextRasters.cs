/*
 * Lends rasters by rounded size and keeps returned ones for reuse. A raster on loan is neither in
 * the list nor in the byte count; TakeAt keeps the two in step.
 */
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Keeps the rasters that texts have finished with, so that a list's recycled rows need no new ones.</summary>
internal sealed class TextRasters : IDisposable
{
    private const int WidthStep = 32;
    private const int HeightStep = 16;
    private const long Budget = 2L << 20;

    private readonly List<Raster> free = [];
    private long bytes;

    public Raster Take(SKSizeI size)
    {
        // Rounding lets near sizes share a raster: 33 by 17 becomes 64 by 32.
        var room = new SKSizeI(RoundUp(size.Width, WidthStep), RoundUp(size.Height, HeightStep));
        for (var i = free.Count - 1; i >= 0; i--)
        {
            if (free[i].Room == room) return TakeAt(i);
        }
        return new Raster(room);
    }

    /// <summary>
    /// Returned rasters join the end, so those free longest are disposed first once over budget.
    /// </summary>
    public void Return(Raster raster)
    {
        free.Add(raster);
        bytes += raster.Bytes;
        while (bytes > Budget) TakeAt(0).Dispose();
    }

    public void Dispose() => free.ForEach(raster => raster.Dispose());

    private Raster TakeAt(int index)
    {
        var raster = free[index];
        free.RemoveAt(index);
        bytes -= raster.Bytes;
        return raster;
    }

    private static int RoundUp(int length, int step) => (length + step - 1) / step * step;
}
