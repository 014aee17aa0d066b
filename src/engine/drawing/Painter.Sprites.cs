using SkiaSharp;

namespace Mokko.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly SpriteCache sprites = new();
    private readonly TintCache tints = new();

    /// <summary>Draws a sprite that is always on the move, such as a particle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (IsVisible(rect)) Stretch(NearestRaster(sprite, rect.Size / sprite.Size), rect, Ink(tint, grey: false));
    }

    /// <summary>Draws a sprite over the rectangle, keeping its slice borders; sharp once it holds still.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, bool grey, ref Stillness stillness)
    {
        if (!IsVisible(rect)) return;
        var scale = RasterScale(rect.Size, ref stillness);
        var paint = Ink(tint, grey);
        if (stillness.IsStill || (sprite.IsSliced && stillness.SizeIsStill))
        {
            var pixels = Raster.PixelsFor(rect.Size, scale);
            var raster = sprite.IsSliced
                ? sprites.Get(sprite, pixels, Borders(sprite, scale * BorderScale(sprite, rect)))
                : sprites.GetNear(sprite, pixels);
            Draw(raster, rect, paint, stillness.IsStill);
        }
        else if (sprite.IsSliced)
        {
            DrawPatches(sprite, rect, paint);
        }
        else
        {
            Stretch(NearestRaster(sprite, rect.Size / sprite.Size), rect, paint);
        }
    }

    /// <summary>Pixels per unit at which to rasterise something that is about to be drawn at this size.</summary>
    internal Vector2 RasterScale(Vector2 size, ref Stillness stillness)
    {
        var scale = Matrix.Stretch();
        stillness.Observe(size, scale, RestingScale);
        IsSettled &= stillness.IsStill;
        return stillness.IsStill ? scale : new Vector2(NearestFixedScale(scale));
    }

    internal void Draw(Raster raster, Rect rect, float alpha, bool isExact) =>
        Draw(raster, rect, Ink(Color.White with { A = alpha }, grey: false), isExact);

    /// <summary>Starts a layer of which <see cref="EndStencil"/> keeps only what a sprite covers.</summary>
    internal void BeginStencil() => Canvas.SaveLayer();

    internal void EndStencil(Sprite sprite, Rect rect)
    {
        var scale = new Vector2(NearestFixedScale(Matrix.Stretch()));
        var raster = sprites.Get(sprite, Raster.PixelsFor(rect.Size, scale), Borders(sprite, scale * BorderScale(sprite, rect)));
        var paint = Ink(Color.White, grey: false);
        paint.Color = SKColors.White;
        paint.BlendMode = SKBlendMode.DstIn;
        Stretch(raster, rect, paint);
        Canvas.Restore();
    }

    private void Draw(Raster raster, Rect rect, SKPaint paint, bool isExact)
    {
        var pixels = rect.Transform(Matrix);
        if (!isExact || !IsUpright
            || Math.Abs(pixels.Width - raster.Size.Width) + Math.Abs(pixels.Height - raster.Size.Height) > 2)
        {
            Stretch(raster, rect, paint);
            return;
        }
        if (raster.IsOpaque && paint.Color.Alpha == byte.MaxValue) paint.BlendMode = SKBlendMode.Src;
        var corner = Vector2.Round(pixels.Center - new Vector2(raster.Size.Width, raster.Size.Height) / 2 + new Vector2(0.01f));
        Canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
    }

    private void Stretch(Raster raster, Rect rect, SKPaint paint)
    {
        SetPixelSpace(rect, rect.Size / new Vector2(raster.Size.Width, raster.Size.Height));
        var part = paint.BlendMode == SKBlendMode.SrcOver ? raster.Painted : SKRect.Create(raster.Size);
        Canvas.DrawImage(raster.Image, part, part, Smooth, paint);
        Canvas.ResetMatrix();
    }

    private void DrawPatches(Sprite sprite, Rect rect, SKPaint paint)
    {
        var borderScale = BorderScale(sprite, rect);
        var raster = NearestRaster(sprite, new Vector2(borderScale));
        var pixelsPerUnit = new Vector2(raster.Size.Width, raster.Size.Height) / sprite.Size;
        var borders = Borders(sprite, pixelsPerUnit);
        var middle = new SKRectI(
            borders.Left, borders.Top, raster.Size.Width - borders.Right, raster.Size.Height - borders.Bottom);
        var unitsPerPixel = new Vector2(borderScale) / pixelsPerUnit;
        SetPixelSpace(rect, unitsPerPixel);
        var whole = SKRect.Create(rect.Width / unitsPerPixel.X, rect.Height / unitsPerPixel.Y);
        Canvas.DrawImageNinePatch(raster.Image, middle, whole, SKFilterMode.Linear, paint);
        Canvas.ResetMatrix();
    }

    private void SetPixelSpace(Rect rect, Vector2 unitsPerPixel) =>
        Canvas.SetMatrix(ToSkia(new Matrix3x2(unitsPerPixel.X, 0, 0, -unitsPerPixel.Y, rect.Min.X, rect.Max.Y) * Matrix));

    private Raster NearestRaster(Sprite sprite, Vector2 enlargement) =>
        sprites.Get(sprite, Raster.PixelsFor(sprite.Size, new Vector2(NearestFixedScale(Matrix.Stretch() * enlargement))));

    // Powers of two around the resting scale; a spring may overshoot by a quarter before the next one up is needed.
    private float NearestFixedScale(Vector2 scale) =>
        RestingScale * MathF.Pow(
            2, Math.Clamp(MathF.Ceiling(MathF.Log2(Math.Max(scale.X, scale.Y) / RestingScale / 1.25f)), -3, 3));

    private SKPaint Ink(Color tint, bool grey)
    {
        imagePaint.BlendMode = SKBlendMode.SrcOver;
        imagePaint.Color = (Color.White with { A = tint.A * Alpha }).ToSkia();
        imagePaint.ColorFilter = tints.Get(tint.Opaque.ToSkia(), grey);
        return imagePaint;
    }

    // Borders shrink together when the rectangle is too small for them, so that corners stay round.
    private static float BorderScale(Sprite sprite, Rect rect)
    {
        var room = rect.Size / Vector2.Max(sprite.Slice.Total, new Vector2(0.001f));
        return Math.Min(1, Math.Min(room.X, room.Y));
    }

    private static SKRectI Borders(Sprite sprite, Vector2 scale) => new(
        (int)(sprite.Slice.Left * scale.X + 0.5f), (int)(sprite.Slice.Top * scale.Y + 0.5f),
        (int)(sprite.Slice.Right * scale.X + 0.5f), (int)(sprite.Slice.Bottom * scale.Y + 0.5f));
}
