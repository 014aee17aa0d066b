using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Sprites rasterised at the sizes they are drawn in; the least recently used go when it grows too large.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const long Budget = 40L << 20;

    // A pixel is a large share of anything smaller.
    private const int SmallestNear = 16;

    private readonly Dictionary<Key, Raster> rasters = [];

    // The sizes made of each plain sprite. A figure holds its poses at scales a hair apart, which would each make new pixels.
    private readonly Dictionary<Sprite, List<Key>> plainSizes = [];
    private long bytes;
    private long picture;

    /// <summary>The sprite filling these pixels, with its slice borders at this many pixels each (zero: no slicing).</summary>
    public Raster Get(Sprite sprite, SKSizeI size, SKRectI borders = default)
    {
        var key = new Key(sprite, sprite.Revision, size, borders);
        if (!rasters.TryGetValue(key, out var raster)) raster = Add(key);
        raster.LastUsed = picture;
        return raster;
    }

    /// <summary>
    /// The plain sprite filling these pixels, or one already made a pixel larger or smaller each way, which a copy that
    /// is centred on the pixels cannot tell apart.
    /// </summary>
    public Raster GetNear(Sprite sprite, SKSizeI size)
    {
        var key = new Key(sprite, sprite.Revision, size, default);
        if (rasters.ContainsKey(key) || size.Width < SmallestNear || size.Height < SmallestNear
            || !plainSizes.TryGetValue(sprite, out var made))
        {
            return Get(sprite, size);
        }
        foreach (var near in made)
        {
            if (near.Revision != key.Revision || Math.Abs(near.Size.Width - size.Width) > 1
                || Math.Abs(near.Size.Height - size.Height) > 1) continue;
            var raster = rasters[near];
            raster.LastUsed = picture;
            return raster;
        }
        return Get(sprite, size);
    }

    public void FinishPicture()
    {
        if (bytes > Budget) Trim();
        picture++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
        plainSizes.Clear();
    }

    private Raster Add(Key key)
    {
        var raster = rasters[key] = new Raster(key.Size, canvas => Paint(canvas, key));
        bytes += raster.Bytes;
        if (key.Borders == default)
        {
            if (!plainSizes.TryGetValue(key.Sprite, out var made)) plainSizes[key.Sprite] = made = [];
            made.Add(key);
        }
        return raster;
    }

    private void Trim()
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= Budget * 3 / 4 || raster.LastUsed == picture) return;
            bytes -= raster.Bytes;
            rasters.Remove(key);
            raster.Dispose();
            if (plainSizes.TryGetValue(key.Sprite, out var made) && made.Remove(key) && made.Count == 0)
            {
                plainSizes.Remove(key.Sprite);
            }
        }
    }

    private static void Paint(SKCanvas canvas, Key key)
    {
        var (sprite, _, size, borders) = key;
        var slice = borders == default ? default : sprite.Slice;
        float[] fromX = [0, slice.Left, sprite.Size.X - slice.Right, sprite.Size.X];
        float[] fromY = [0, slice.Top, sprite.Size.Y - slice.Bottom, sprite.Size.Y];
        float[] toX = [0, borders.Left, size.Width - borders.Right, size.Width];
        float[] toY = [0, borders.Top, size.Height - borders.Bottom, size.Height];
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            if (to.Width > 0 && to.Height > 0 && from.Width > 0 && from.Height > 0) PaintPatch(canvas, sprite, from, to);
        }
    }

    private static void PaintPatch(SKCanvas canvas, Sprite sprite, SKRect from, SKRect to)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    private readonly record struct Key(Sprite Sprite, int Revision, SKSizeI Size, SKRectI Borders);
}
