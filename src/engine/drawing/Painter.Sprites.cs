using SkiaSharp;

namespace Mokko.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Skia copies an upright image many times faster than it draws one turned over. Below this many pixels, a mirrored
    // copy of a picture is not worth its memory; a turning figure would make a set of them.
    private const int MirroredArea = 200_000;

    // A sliced sprite is drawn whole from pixels of the size shown, which copies fastest. One larger than a screen, such as
    // a backdrop stretched along a scene, is stretched from pixels with its borders at the size shown and a middle at most
    // this wide and high: that looks the same, as a slice's middle and edges are even or smooth, and holds a small share of
    // the memory, but stretching costs some times a copy, too much for a sheet that is drawn every frame.
    private const int LargestWholeSlice = 1_500_000;
    private const int StretchedMiddle = 128;

    private readonly SKPaint imagePaint = new();
    private readonly SKRegion bands = new();
    private readonly SpriteCache sprites = new();
    private readonly TintCache tints = new();

    internal SpriteCache Sprites => sprites;

    /// <summary>Whether a smoothed raster is drawn only near what is painted in it, which looks the same and costs less.</summary>
    internal bool DrawsOnlyNearPaint { get; set; } = true;

    /// <summary>Draws a sprite that is always on the move, such as a particle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        Straighten(rect);
        if (!IsVisible(rect)) return;
        Reach(rect);
        Stretch(NearestRaster(sprite, rect.Size / sprite.Size), rect, Ink(tint, grey: false));
    }

    /// <summary>
    /// Draws a sprite over the rectangle, keeping its slice borders; sharp once it holds still. A tint that holds still
    /// is painted into the pixels, as drawing through a colour filter costs many times a plain copy.
    /// </summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, bool grey, ref Stillness stillness)
    {
        Straighten(rect);
        if (!IsVisible(rect)) return;
        // A plain sprite reaches only as far as what is painted in the pixels that it is drawn from.
        if (sprite.IsSliced) Reach(rect);
        var scale = RasterScale(rect.Size, ref stillness);
        var look = stillness.ObserveLook(tint, grey, Drawing) ? new Look(tint.Opaque.ToSkia(), grey) : default;
        var paint = look == default ? Ink(tint, grey) : Ink(Color.White with { A = tint.A }, grey: false);
        // A sliced sprite only turns, as a wobbling plate does: one that grows is being stretched to fit.
        if (stillness.KeepsMoving && (!sprite.IsSliced || stillness.IsStill)
            && CopyRepeated(sprite, rect, look, paint, stillness.WidestTurn))
        {
            return;
        }
        if (stillness.IsStill || (sprite.IsSliced && stillness.SizeIsStill))
        {
            var pixels = Raster.PixelsFor(rect.Size, scale);
            if (sprite.IsSliced && pixels.Width * pixels.Height > LargestWholeSlice)
            {
                DrawStretchedSlices(sprite, rect, paint, look, scale, stillness.IsStill);
                return;
            }
            var mirror = stillness.IsStill && pixels.Width * pixels.Height >= MirroredArea ? MirrorOf(Matrix) : Mirror.None;
            var raster = sprite.IsSliced
                ? sprites.Get(sprite, pixels, Borders(sprite, scale * BorderScale(sprite, rect)), look, mirror)
                : sprites.GetNear(sprite, pixels, look, mirror);
            Draw(raster, rect, paint, stillness.IsStill, mirror);
        }
        else if (sprite.IsSliced)
        {
            DrawPatches(sprite, rect, paint, look);
        }
        else
        {
            Stretch(NearestRaster(sprite, rect.Size / sprite.Size, look), rect, paint);
        }
    }

    /// <summary>
    /// Makes the pixels that <see cref="DrawSprite(Sprite, Rect, Color, bool, ref Stillness)"/> will want for the sprite
    /// over the rectangle, both at rest and on the move (a breathing figure's face never rests), and draws nothing.
    /// </summary>
    internal void Prepare(Sprite sprite, Rect rect, Color tint, bool grey)
    {
        if (sprite.IsSliced || rect.IsEmpty) return;
        var look = tint.Opaque == Color.White && !grey ? default : new Look(tint.Opaque.ToSkia(), grey);
        var pixels = Raster.PixelsFor(rect.Size, Matrix.Stretch());
        sprites.GetNear(sprite, pixels, look, pixels.Width * pixels.Height >= MirroredArea ? MirrorOf(Matrix) : Mirror.None);
        NearestRaster(sprite, rect.Size / sprite.Size, look);
    }

    /// <summary>
    /// Notes the pixels that the first <see cref="DrawSprite(Sprite, Rect, Color, bool, ref Stillness)"/> of the sprite
    /// over the rectangle will want, untinted, for <see cref="PaintPlanned"/> to make.
    /// </summary>
    internal void PlanSprite(Sprite sprite, Rect rect)
    {
        if (sprite.Texture != null) return;
        var matrix = Matrix;
        Straighten(rect);
        if (IsVisible(rect)) Plan(sprite, rect);
        Matrix = matrix;
    }

    /// <summary>Makes the planned pixels side by side on all cores, as painting many at once is what a first picture waits for.</summary>
    internal void PaintPlanned() => sprites.PaintPlanned();

    private void Plan(Sprite sprite, Rect rect)
    {
        var stretch = Matrix.Stretch();
        var still = Stillness.FirstIsStill(stretch, RestingScale);
        var scale = still ? stretch : new Vector2(NearestFixedScale(stretch));
        if (!still && !sprite.IsSliced)
        {
            var enlarged = new Vector2(NearestFixedScale(stretch * (rect.Size / sprite.Size)));
            sprites.Plan(sprite, Raster.PixelsFor(sprite.Size, enlarged), default, Mirror.None, near: false);
            return;
        }
        var pixels = Raster.PixelsFor(rect.Size, scale);
        var mirror = still && pixels.Width * pixels.Height >= MirroredArea ? MirrorOf(Matrix) : Mirror.None;
        if (sprite.IsSliced)
        {
            var borders = Borders(sprite, scale * BorderScale(sprite, rect));
            if (pixels.Width * pixels.Height > LargestWholeSlice) (pixels, mirror) = (ShrunkMiddle(pixels, borders), Mirror.None);
            sprites.Plan(sprite, pixels, borders, mirror, near: false);
        }
        else sprites.Plan(sprite, pixels, default, mirror, near: true);
    }

    // A turn that moves no corner of the rectangle by a visible fraction of a pixel, as a clip that comes to rest a hair
    // off its angle leaves, is drawn upright: Skia copies an upright image many times faster than it filters a turned one.
    private void Straighten(Rect rect)
    {
        const float mostPixels = 1 / 8f;
        var m = Matrix;
        if ((m.M12 != 0 || m.M21 != 0) && MathF.Abs(m.M12) * rect.Width + MathF.Abs(m.M21) * rect.Height < mostPixels)
        {
            Matrix = m with { M12 = 0, M21 = 0 };
        }
    }

    /// <summary>
    /// Whether what is drawn repeats its last drawing, as a graphic that waits to be drawn again does: its size is then no
    /// sign of rest, which would earn it new pixels.
    /// </summary>
    internal bool Repeats { get; set; }

    /// <summary>Pixels per unit at which to rasterise something that is about to be drawn at this size.</summary>
    internal Vector2 RasterScale(Vector2 size, ref Stillness stillness)
    {
        var scale = Matrix.Stretch();
        if (!Repeats) stillness.Observe(size, scale, RestingScale, Drawing, TurnOnScreen);
        IsSettled &= stillness.IsStill;
        return stillness.IsStill ? scale : new Vector2(NearestFixedScale(scale));
    }

    internal void Draw(Raster raster, Rect rect, float alpha, bool isExact)
    {
        Reach(rect);
        Draw(raster, rect, Ink(Color.White with { A = alpha }, grey: false), isExact, Mirror.None);
    }

    /// <summary>Starts a layer of which <see cref="EndStencil"/> keeps only what a sprite covers.</summary>
    internal void BeginStencil()
    {
        shapedClips++;
        Canvas.SaveLayer();
    }

    internal void EndStencil(Sprite sprite, Rect rect)
    {
        var scale = new Vector2(NearestFixedScale(Matrix.Stretch()));
        var raster = sprites.Get(sprite, Raster.PixelsFor(rect.Size, scale), Borders(sprite, scale * BorderScale(sprite, rect)));
        var paint = Ink(Color.White, grey: false);
        paint.Color = SKColors.White;
        if (Matrix is { M12: 0, M21: 0 })
        {
            paint.BlendMode = SKBlendMode.DstIn;
            Stretch(raster, rect, paint);
        }
        else
        {
            // Turned, the shape is smoothed on pixels of its own, whole, as a turned clip is: a part of the screen that
            // cut it short would give its edge other shades.
            var (screen, matrix, pixels) = (Canvas, Matrix, CutPixels(Matrix, rect));
            Canvas = RoomFor(ref stencil, pixels.Size).Repaint(pixels.Size);
            Matrix = matrix * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top);
            Stretch(raster, rect, paint);
            (Canvas, Matrix) = (screen, matrix);
            Canvas.ResetMatrix();
            Canvas.DrawImage(stencil!.Image, pixels.Left, pixels.Top, SKSamplingOptions.Default, keepPaint);
        }
        Canvas.Restore();
        shapedClips--;
    }

    // A mirrored raster is drawn as it lies, so it is copied like an upright one.
    private void Draw(Raster raster, Rect rect, SKPaint paint, bool isExact, Mirror mirror)
    {
        var pixels = rect.Transform(Matrix);
        if (!isExact || MirrorOf(Matrix) != mirror || !(IsUpright || mirror != Mirror.None)
            || Math.Abs(pixels.Width - raster.Size.Width) + Math.Abs(pixels.Height - raster.Size.Height) > 2)
        {
            Stretch(raster, rect, paint, mirror);
            return;
        }
        Copy(raster, pixels, paint);
    }

    // What keeps moving comes round to the same sizes and turns. It is copied from pixels of its own for each, once they
    // have come round often enough, turned by the nearest half degree; what turns farther, as a spinning thing, comes
    // round to too many. One turned over is copied from its mirror image. A piece that turns within a figure scaled
    // unevenly, as one breathing wider than tall, is skewed, its sides a hair off square: its pixels are skewed as far,
    // to the nearest half degree, and turned as its two sides are on the mean. On the move, the rounding shifts a corner
    // of the largest of them by about two pixels, which the picture after clears.
    private bool CopyRepeated(Sprite sprite, Rect rect, Look look, SKPaint paint, float widestTurn)
    {
        const float largestTurn = 20;
        var (across, down, mirror) = Facing;
        var (width, height) = (across.Length(), down.Length());
        if (width == 0 || height == 0) return false;
        var scale = new Vector2(width, height);
        var pixels = Raster.PixelsFor(rect.Size, scale);
        // How far its sides lie closer than square: the sine of that is the cosine of the angle between them.
        var skew = float.RadiansToDegrees(MathF.Asin(Math.Clamp(Vector2.Dot(across, down) / (width * height), -1, 1)));
        var degrees = TurnOnScreen;
        if (widestTurn > largestTurn) return false;
        var borders = sprite.IsSliced ? Borders(sprite, scale * BorderScale(sprite, rect)) : default;
        var (turn, skewed) = ((int)MathF.Round(degrees * 2), (int)MathF.Round(skew * 2));
        if (sprites.GetRepeated(sprite, pixels, look, turn, borders, mirror, skewed) is not { } raster) return false;
        // Size, skew, turn and place are each rounded, so the copy may lie a pixel or two off the rectangle; it is kept
        // within the pixels that the picture after will clear. Once it stops, it is drawn again, sharp and exactly turned.
        var bounds = rect.Transform(Matrix).Shrink(new Insets(-2));
        Canvas.Save();
        Canvas.ClipRect(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y));
        ReachPixels(Copy(raster, Vector2.Transform(rect.Center, Matrix), paint).Intersect(bounds));
        Canvas.Restore();
        IsSettled = false;
        return true;
    }

    // Degrees clockwise on screen, of a sprite turned over as of its mirror image: the mean of how its width and its height
    // are turned, which differ when it is skewed.
    private float TurnOnScreen
    {
        get
        {
            var (across, down, _) = Facing;
            var mean = across == default || down == default
                ? across : Vector2.Normalize(across) + Vector2.Normalize(new Vector2(down.Y, -down.X));
            return float.RadiansToDegrees(MathF.Atan2(mean.Y, mean.X));
        }
    }

    // Where steps along the sprite's width and down its height go on screen, and the mirror image that it is drawn as, if
    // any: one turned over is its image mirrored across its width or down its height, whichever leaves it turned the less.
    private (Vector2 Across, Vector2 Down, Mirror Mirror) Facing
    {
        get
        {
            var (across, down) = (new Vector2(Matrix.M11, Matrix.M12), new Vector2(-Matrix.M21, -Matrix.M22));
            if (across.X * down.Y - across.Y * down.X >= 0) return (across, down, Mirror.None);
            return across.X >= 0 ? (across, -down, Mirror.Y) : (-across, down, Mirror.X);
        }
    }

    // Centred on the pixels, on whole pixels.
    private void Copy(Raster raster, Rect pixels, SKPaint paint) => ReachPixels(Copy(raster, pixels.Center, paint));

    // Answers the pixels that the copy may have marked.
    private Rect Copy(Raster raster, Vector2 center, SKPaint paint)
    {
        if (raster.IsOpaque && paint.Color.Alpha == byte.MaxValue) paint.BlendMode = SKBlendMode.Src;
        // Pixels cut from a larger picture are laid where they lay in it.
        var (whole, cutAt) = (raster.Whole, raster.CutAt);
        var corner = Vector2.Round(center - new Vector2(whole.Width, whole.Height) / 2 + new Vector2(0.01f))
            + new Vector2(cutAt.X, cutAt.Y);
        // Blending a clear pixel leaves what lies beneath, so only what is painted is copied: the pieces of a figure
        // share one box, and each fills a small share of it. Clipped rather than cut from the raster, which Skia would
        // draw through a shader at some times the cost of a copy.
        var part = paint.BlendMode == SKBlendMode.SrcOver ? raster.Painted : SKRect.Create(raster.Room);
        var copied = new Rect(corner.X + part.Left, corner.Y + part.Top, part.Width, part.Height);
        if (BlendsStraight(paint, out var target, out var clip, out var hole) && Canvas.TotalMatrix.IsIdentity)
        {
            ImageBlend.Copy(
                target, clip, hole, raster.Block, SKRectI.Round(part), new SKPointI((int)corner.X, (int)corner.Y),
                Opacity(paint), replace: paint.BlendMode == SKBlendMode.Src);
            return copied;
        }
        if (part == SKRect.Create(raster.Room))
        {
            Canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
            return copied;
        }
        Canvas.Save();
        Canvas.ClipRect(SKRect.Create(copied.Min.X, copied.Min.Y, copied.Width, copied.Height));
        Canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        Canvas.Restore();
        return copied;
    }

    /// <summary>
    /// Puts the picture's pixels in place, its top left laid at the corner given, within the pixels given and the clip;
    /// false, copying nothing, where they cannot be copied straight into the canvas's pixels, and Skia is to draw them.
    /// </summary>
    internal bool CopyInPlace(Raster picture, SKRectI within, SKPointI corner)
    {
        if (blendTarget is not { } target || !StraightClip(out var clip, out var hole) || !Canvas.TotalMatrix.IsIdentity) return false;
        ImageBlend.Copy(
            target, SKRectI.Intersect(clip, within), hole, picture.Block, SKRectI.Create(picture.Block.Width, picture.Block.Height),
            corner, 256, replace: true);
        return true;
    }

    private void Stretch(Raster raster, Rect rect, SKPaint paint, Mirror mirror = Mirror.None)
    {
        SetPixelSpace(rect, rect.Size / new Vector2(raster.Size.Width, raster.Size.Height), mirror);
        var part = paint.BlendMode == SKBlendMode.SrcOver ? raster.Painted : SKRect.Create(raster.Size);
        // Smoothing marks no pixel beyond the edge of what it draws, a clear pixel round what is painted.
        if (paint.BlendMode == SKBlendMode.SrcOver)
        {
            var pixels = Canvas.TotalMatrix.MapRect(part);
            ReachPixels(new Rect(pixels.Left - 1, pixels.Top - 1, pixels.Width + 2, pixels.Height + 2));
        }
        if (paint.BlendMode == SKBlendMode.SrcOver && BlendsStraight(paint, out var target, out var clip, out var hole)
            && Canvas.TotalMatrix is { Persp0: 0, Persp1: 0, Persp2: 1 } matrix)
        {
            var (from, opacity) = (SKRectI.Round(part), Opacity(paint));
            if (matrix is not { SkewX: 0, SkewY: 0 }) ImageBlend.Turn(target, clip, hole, raster.Block, from, matrix, opacity);
            else if (!ImageBlend.Stretch(
                target, clip, hole, raster.Block, from, new Vector2(matrix.ScaleX, matrix.ScaleY),
                new Vector2(matrix.TransX, matrix.TransY), opacity))
            {
                ImageBlend.Turn(target, clip, hole, raster.Block, from, matrix, opacity);
            }
            Canvas.ResetMatrix();
            return;
        }
        var banded = DrawsOnlyNearPaint && raster.Bands != null && paint.BlendMode == SKBlendMode.SrcOver
            && paint.ColorFilter == null && ClipToBands(raster);
        Canvas.DrawImage(raster.Image, part, part, Smooth, paint);
        if (banded) Canvas.Restore();
        Canvas.ResetMatrix();
    }

    // Whether the raster may be blended straight into the pixels (ImageBlend), rather than drawn by Skia: with no tint to
    // filter it through, within a clip that is a rectangle or one but for a hole.
    private bool BlendsStraight(SKPaint paint, out ImageBlend.Block target, out SKRectI clip, out SKRectI hole)
    {
        (target, clip, hole) = (blendTarget.GetValueOrDefault(), default, default);
        if (blendTarget == null || paint.ColorFilter != null || paint.BlendMode is not (SKBlendMode.SrcOver or SKBlendMode.Src)) return false;
        return StraightClip(out clip, out hole);
    }

    // The paint's opacity in 256ths.
    private static uint Opacity(SKPaint paint) => paint.Color.Alpha + (uint)(paint.Color.Alpha >> 7);

    // Smoothing costs by the pixel, many times a copy when the picture is turned, and a clear pixel laid over another leaves
    // it as it was: so only the pixels near what is painted are drawn, each exactly as it would have been. Skia works along
    // each row of an upright picture from where the row starts, so there a row keeps its start; and it cuts a picture's
    // edges to the bounds of the clip, so the clip keeps its bounds, by a pixel in two of its corners.
    private bool ClipToBands(Raster raster)
    {
        if (!Canvas.IsClipRect) return false;
        var matrix = Canvas.TotalMatrix;
        var start = matrix is { SkewX: 0, SkewY: 0 } ? matrix.MapRect(SKRect.Create(raster.Size)).Left : float.NaN;
        var bounds = Canvas.DeviceClipBounds;
        bands.SetRect(SKRectI.Create(bounds.Left, bounds.Top, 1, 1));
        bands.Op(SKRectI.Create(bounds.Right - 1, bounds.Bottom - 1, 1, 1), SKRegionOperation.Union);
        foreach (var band in raster.Bands!)
        {
            var pixels = matrix.MapRect(band);
            if (!float.IsNaN(start)) pixels.Left = start;
            bands.Op(
                new SKRectI(Pixel(MathF.Floor(pixels.Left) - 1), Pixel(MathF.Floor(pixels.Top) - 1),
                    Pixel(MathF.Ceiling(pixels.Right) + 1), Pixel(MathF.Ceiling(pixels.Bottom) + 1)),
                SKRegionOperation.Union);
        }
        Canvas.Save();
        Canvas.ClipRegion(bands);
        return true;

        // Far beyond any canvas, and well within what a region holds.
        static int Pixel(float at) => (int)Math.Clamp(at, -1e6f, 1e6f);
    }

    private void DrawPatches(Sprite sprite, Rect rect, SKPaint paint, Look look)
    {
        var borderScale = BorderScale(sprite, rect);
        var raster = NearestRaster(sprite, new Vector2(borderScale), look);
        var pixelsPerUnit = new Vector2(raster.Size.Width, raster.Size.Height) / sprite.Size;
        var borders = Borders(sprite, pixelsPerUnit);
        var unitsPerPixel = new Vector2(borderScale) / pixelsPerUnit;
        SetPixelSpace(rect, unitsPerPixel);
        var whole = SKRect.Create(rect.Width / unitsPerPixel.X, rect.Height / unitsPerPixel.Y);
        Canvas.DrawImageNinePatch(raster.Image, Middle(raster, borders), whole, SKFilterMode.Linear, paint);
        Canvas.ResetMatrix();
    }

    // The borders at the scale given and a small middle, stretched over the rectangle; at rest on whole pixels, as a
    // whole raster would be drawn.
    private void DrawStretchedSlices(Sprite sprite, Rect rect, SKPaint paint, Look look, Vector2 scale, bool isExact)
    {
        var borders = Borders(sprite, scale * BorderScale(sprite, rect));
        var raster = sprites.Get(sprite, ShrunkMiddle(Raster.PixelsFor(rect.Size, scale), borders), borders, look);
        if (isExact && IsUpright && MirrorOf(Matrix) == Mirror.None)
        {
            var pixels = rect.Transform(Matrix);
            var size = Vector2.Round(new Vector2(pixels.Width, pixels.Height));
            var corner = Vector2.Round(pixels.Center - size / 2 + new Vector2(0.01f));
            var whole = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
            Canvas.DrawImageNinePatch(raster.Image, Middle(raster, borders), whole, SKFilterMode.Linear, paint);
            return;
        }
        SetPixelSpace(rect, Vector2.One / scale);
        var stretched = SKRect.Create(rect.Width * scale.X, rect.Height * scale.Y);
        Canvas.DrawImageNinePatch(raster.Image, Middle(raster, borders), stretched, SKFilterMode.Linear, paint);
        Canvas.ResetMatrix();
    }

    private static SKSizeI ShrunkMiddle(SKSizeI pixels, SKRectI borders) => new(
        Math.Min(pixels.Width, borders.Left + borders.Right + StretchedMiddle),
        Math.Min(pixels.Height, borders.Top + borders.Bottom + StretchedMiddle));

    private static SKRectI Middle(Raster raster, SKRectI borders) =>
        new(borders.Left, borders.Top, raster.Size.Width - borders.Right, raster.Size.Height - borders.Bottom);

    // A mirrored raster's first pixel lies at the far side of the rectangle.
    private void SetPixelSpace(Rect rect, Vector2 unitsPerPixel, Mirror mirror = Mirror.None)
    {
        var (across, left) = (mirror & Mirror.X) != 0 ? (-unitsPerPixel.X, rect.Max.X) : (unitsPerPixel.X, rect.Min.X);
        var (down, top) = (mirror & Mirror.Y) != 0 ? (unitsPerPixel.Y, rect.Min.Y) : (-unitsPerPixel.Y, rect.Max.Y);
        Canvas.SetMatrix(ToSkia(new Matrix3x2(across, 0, 0, down, left, top) * Matrix));
    }

    private static Mirror MirrorOf(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 }
        ? (matrix.M11 < 0 ? Mirror.X : Mirror.None) | (matrix.M22 > 0 ? Mirror.Y : Mirror.None)
        : Mirror.None;

    private Raster NearestRaster(Sprite sprite, Vector2 enlargement, Look look = default) =>
        sprites.Get(
            sprite, Raster.PixelsFor(sprite.Size, new Vector2(NearestFixedScale(Matrix.Stretch() * enlargement))), look: look);

    // Steps of a square root of two from the resting scale, down to eight times smaller; a spring may overshoot by a
    // quarter before the next one up is needed. A step of two would make a building that breathes at two thirds of its
    // picture's size hold twice the pixels it shows. Upwards there is no end: the world has a hundred times the pixels to
    // its unit that the interface has, and a sign growing there drawn from pixels eight times the interface's was a
    // blurred box.
    private float NearestFixedScale(Vector2 scale) =>
        RestingScale * MathF.Pow(
            2, Math.Max(MathF.Ceiling(2 * MathF.Log2(Math.Max(scale.X, scale.Y) / RestingScale / 1.25f)), -6) / 2);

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
