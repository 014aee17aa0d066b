using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Pictures blended straight into 32-bit premultiplied pixels, eight pixels at a time: copied at whole pixels, stretched
/// upright with smoothing, as a sprite that breathes or hops is, or turned, as a swaying one. Skia sets up each drawing
/// anew and smooths a pixel at a time in floating point: a picture of 131 pixels square took it 75 µs stretched and
/// 250 µs turned, and takes these 23 µs and 73 µs. A pixel depends only on where it lies, so a picture drawn in
/// parts is the picture drawn whole.
/// </summary>
/// <remarks>
/// A pixel is worked on as two 16-bit lanes, each holding two of its channels eight bits apart, so that a channel times
/// a weight of at most 256 fits. Blending over: what lies beneath shows by 256 less the picture's opacity, in 256ths, as
/// <see cref="ConvexFill"/> blends.
/// </remarks>
internal static unsafe class ImageBlend
{
    // A stretch is drawn in strips this wide, each from a row of the source mixed over at most this many pixels.
    private const int Strip = 1024;
    private const int MixedRun = 4096;

    // How many pixels of a mixed row eight pixels stretched from it may be picked from without gathering them.
    private const int Window = 16;

    // Where each pixel's opacity lies, for both of its lanes: made once for each run, outside its loop.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<byte> AlphaOfEach() => Vector256.Create(
        (byte)3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80,
        3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80);

    /// <summary>
    /// Where 32-bit pixels lie and how many there are, read from a pixmap once: each of a pixmap's sizes is a call into
    /// Skia, which at a few dozen drawings a picture costs more than a small drawing itself.
    /// </summary>
    public readonly struct Block
    {
        private Block(SKPixmap pixmap)
        {
            Start = (byte*)pixmap.GetPixels();
            (RowBytes, Width, Height) = (pixmap.RowBytes, pixmap.Width, pixmap.Height);
        }

        public byte* Start { get; }

        public long RowBytes { get; }

        public int Width { get; }

        public int Height { get; }

        public static Block Of(SKPixmap pixmap) =>
            pixmap.BytesPerPixel == 4 ? new Block(pixmap) : throw new ArgumentException("Only pixels of 32 bits can be blended.", nameof(pixmap));

        internal uint* Row(long y) => (uint*)(Start + (y * RowBytes));
    }

    /// <summary>Whether the pixels given, of the kind that rasters are made of, can be blended into here.</summary>
    public static bool CanBlend(SKPixmap target) =>
        Avx2.IsSupported && BitConverter.IsLittleEndian && target.ColorType == Raster.ColorType
        && target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && target.AlphaType == SKAlphaType.Premul;

    /// <summary>
    /// The source's pixels within the part, its top left laid at the corner given, within the clip and outside the hole;
    /// faded by the opacity, in 256ths, and blended over what lies beneath or put in its place.
    /// </summary>
    public static void Copy(
        Block target, SKRectI clip, SKRectI hole, Block source, SKRectI part, SKPointI corner, uint opacity, bool replace)
    {
        // A corner far past any canvas lays nothing on it, and would overflow the sums below.
        if (Math.Abs(corner.X) > 1 << 24 || Math.Abs(corner.Y) > 1 << 24) return;
        part.Intersect(SKRectI.Create(source.Width, source.Height));
        var area = SKRectI.Intersect(Within(target, clip), new SKRectI(
            part.Left + corner.X, part.Top + corner.Y, part.Right + corner.X, part.Bottom + corner.Y));
        if (IsNone(area)) return;
        var (toStride, fromStride) = (target.RowBytes / 4, source.RowBytes / 4);
        var row = target.Row(area.Top) + area.Left;
        var sourceRow = source.Row(area.Top - corner.Y) + (area.Left - corner.X);
        var holed = Crosses(hole, area);
        for (var y = area.Top; y < area.Bottom; y++, row += toStride, sourceRow += fromStride)
        {
            if (!holed || y < hole.Top || y >= hole.Bottom) CopyRun(row, sourceRow, area.Width, opacity, replace);
            else
            {
                foreach (var (left, right) in Spans(area, hole, y))
                {
                    CopyRun(row + (left - area.Left), sourceRow + (left - area.Left), right - left, opacity, replace);
                }
            }
        }
    }

    /// <summary>
    /// The source's pixels within the part, stretched upright as the transform places them (a scale each way, which is
    /// negative for a mirror image, and then a move), smoothed between the nearest four, within the clip and outside the
    /// hole, faded by the opacity in 256ths and blended over what lies beneath. Pixels whose centres the part covers are
    /// drawn, and the edges of the part are held, as Skia draws a rectangle of a picture. False, drawing nothing, for a
    /// picture shrunk across to less than a quarter, which <see cref="Turn"/> draws.
    /// </summary>
    public static bool Stretch(
        Block target, SKRectI clip, SKRectI hole, Block source, SKRectI part, Vector2 scale, Vector2 move, uint opacity)
    {
        // Shrunk to less than a quarter, a strip of the target samples too many of the source's columns to mix them first:
        // told by the scale alone, so that every part of a picture is drawn the same way.
        if (MathF.Abs(scale.X) < 1f / (MixedRun / Strip)) return false;
        part.Intersect(SKRectI.Create(source.Width, source.Height));
        if (IsNone(part) || scale.Y == 0 || !float.IsFinite(scale.X + scale.Y + move.X + move.Y)) return true;
        var (left, right) = Covered(part.Left, part.Right, scale.X, move.X);
        var (top, bottom) = Covered(part.Top, part.Bottom, scale.Y, move.Y);
        var area = SKRectI.Intersect(Within(target, clip), new SKRectI(left, top, right, bottom));
        if (IsNone(area)) return true;
        var columns = stackalloc int[Strip];
        var across = stackalloc uint[Strip];
        var mixed = stackalloc uint[MixedRun + 2 + Window];
        for (var from = area.Left; from < area.Right; from += Strip)
        {
            var strip = area with { Left = from, Right = Math.Min(area.Right, from + Strip) };
            StretchStrip(target, strip, hole, source, part, scale, move, opacity, columns, across, mixed);
        }
        return true;
    }

    // A strip of the area, at most `Strip` wide.
    private static void StretchStrip(
        Block target, SKRectI strip, SKRectI hole, Block source, SKRectI part, Vector2 scale, Vector2 move, uint opacity,
        int* columns, uint* across, uint* mixed)
    {
        // Where along the source each column samples, and how far towards the next one; the last repeated up to eight.
        var width = strip.Width;
        var padded = (width + 7) & ~7;
        var (first, last) = (int.MaxValue, int.MinValue);
        for (var i = 0; i < padded; i++)
        {
            var (column, weight) = Sample(strip.Left + Math.Min(i, width - 1), scale.X, move.X, part.Left, part.Right);
            (columns[i], across[i]) = (column, weight * 0x10001u);
            (first, last) = (Math.Min(first, column), Math.Max(last, column));
        }
        // Each row of the source is first smoothed down to the row drawn, over the columns sampled and one more.
        var blended = last + 2 - first;
        for (var i = 0; i < padded; i++) columns[i] -= first;
        var read = part.Right - first;
        for (var y = strip.Top; y < strip.Bottom; y++)
        {
            var (row, down) = Sample(y, scale.Y, move.Y, part.Top, part.Bottom);
            var upper = source.Row(row) + first;
            var lower = source.Row(Math.Min(row + 1, part.Bottom - 1)) + first;
            MixRows(mixed, upper, lower, Math.Min(blended, read), blended + Window, down);
            var pixels = target.Row(y) + strip.Left;
            foreach (var (spanLeft, spanRight) in Spans(strip, hole, y))
            {
                StretchRun(pixels, mixed, columns, across, spanLeft - strip.Left, spanRight - strip.Left, opacity);
            }
        }
    }

    /// <summary>
    /// The source's pixels within the part, turned, scaled and moved as the transform places them, smoothed between the
    /// nearest four, within the clip and outside the hole, faded by the opacity in 256ths and blended over what lies
    /// beneath; the pixels whose centres the part covers, its edges held.
    /// </summary>
    public static void Turn(Block target, SKRectI clip, SKRectI hole, Block source, SKRectI part, SKMatrix transform, uint opacity)
    {
        part.Intersect(SKRectI.Create(source.Width, source.Height));
        if (IsNone(part) || !transform.TryInvert(out var back) || !float.IsFinite(back.ScaleX + back.SkewX + back.TransX + back.SkewY + back.ScaleY + back.TransY)) return;
        var bounds = transform.MapRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
        var area = SKRectI.Intersect(Within(target, clip), new SKRectI(
            Pixel(MathF.Floor(bounds.Left)), Pixel(MathF.Floor(bounds.Top)), Pixel(MathF.Ceiling(bounds.Right)), Pixel(MathF.Ceiling(bounds.Bottom))));
        if (IsNone(area)) return;
        var map = new Mapping(back, part, source.Row(0), (int)(source.RowBytes / 4));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // Along the row, where the centres lie within the part: from where each of its sides is crossed.
            var (from, till) = ((float)area.Left, (float)area.Right);
            var centre = y + 0.5f;
            Within(back.ScaleX, (back.SkewX * centre) + back.TransX, part.Left, part.Right, ref from, ref till);
            Within(back.SkewY, (back.ScaleY * centre) + back.TransY, part.Top, part.Bottom, ref from, ref till);
            if (from >= till) continue;
            var run = new SKRectI(Math.Max(area.Left, Pixel(MathF.Floor(from + 0.5f))), y, Math.Min(area.Right, Pixel(MathF.Floor(till + 0.5f))), y + 1);
            if (IsNone(run)) continue;
            var pixels = target.Row(y);
            foreach (var (left, right) in Spans(run, hole, y)) TurnRun(pixels, map, left, right, centre, opacity);
        }
    }

    // Where along a row a side of the part lies: the centres at x have `per` x + `at` in the source, to lie from `from`
    // up to `to`.
    private static void Within(float per, float at, float from, float to, ref float left, ref float right)
    {
        if (MathF.Abs(per) < 1e-12f)
        {
            if (at < from || at >= to) (left, right) = (0, 0);
            return;
        }
        var (a, b) = ((from - at) / per, (to - at) / per);
        if (a > b) (a, b) = (b, a);
        (left, right) = (MathF.Max(left, a), MathF.Min(right, b));
    }

    // From the target's pixels back to the source's, and the source's pixels that may be read.
    private readonly struct Mapping(SKMatrix back, SKRectI part, uint* pixels, int stride)
    {
        public readonly SKMatrix Back = back;
        public readonly SKRectI Part = part;
        public readonly uint* Pixels = pixels;
        public readonly int Stride = stride;
    }

    private static void TurnRun(uint* pixels, in Mapping map, int from, int to, float centre, uint opacity)
    {
        var back = map.Back;
        // The source's pixels are sampled from their own centres.
        var (acrossAt, downAt) = ((back.SkewX * centre) + back.TransX - 0.5f, (back.ScaleY * centre) + back.TransY - 0.5f);
        var x = from;
        if (to - from >= 8)
        {
            var (whole, by, alphas) = (Vector256.Create((ushort)256), Vector256.Create((ushort)opacity), AlphaOfEach());
            var steps = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
            var (left, right) = (Vector256.Create(map.Part.Left), Vector256.Create(map.Part.Right - 1));
            var (top, bottom) = (Vector256.Create(map.Part.Top), Vector256.Create(map.Part.Bottom - 1));
            var (one, stride, share) = (Vector256.Create(1), Vector256.Create(map.Stride), Vector256.Create(256f));
            for (; x + 8 <= to; x += 8)
            {
                var at = Vector256.Create((float)x) + steps;
                var across = (Vector256.Create(back.ScaleX) * at) + Vector256.Create(acrossAt);
                var down = (Vector256.Create(back.SkewY) * at) + Vector256.Create(downAt);
                var (column, row) = (Vector256.Floor(across), Vector256.Floor(down));
                var towardsRight = Weight(Vector256.ConvertToInt32(((across - column) * share) + Vector256.Create(0.5f)));
                var towardsBelow = Weight(Vector256.ConvertToInt32(((down - row) * share) + Vector256.Create(0.5f)));
                var (c, r) = (Vector256.ConvertToInt32(column), Vector256.ConvertToInt32(row));
                var (c0, c1) = (Vector256.Min(Vector256.Max(c, left), right), Vector256.Min(Vector256.Max(c + one, left), right));
                var (r0, r1) = (Vector256.Min(Vector256.Max(r, top), bottom) * stride, Vector256.Min(Vector256.Max(r + one, top), bottom) * stride);
                var upper = Mix(
                    Avx2.GatherVector256(map.Pixels, r0 + c0, 4).AsUInt16(), Avx2.GatherVector256(map.Pixels, r0 + c1, 4).AsUInt16(),
                    towardsRight, whole - towardsRight);
                var lower = Mix(
                    Avx2.GatherVector256(map.Pixels, r1 + c0, 4).AsUInt16(), Avx2.GatherVector256(map.Pixels, r1 + c1, 4).AsUInt16(),
                    towardsRight, whole - towardsRight);
                var picture = Mix(upper, lower, towardsBelow, whole - towardsBelow);
                if (opacity < 256) picture = Scaled(picture, by);
                Vector256.Store(Over(picture, Vector256.Load(pixels + x).AsUInt16(), alphas).AsUInt32(), pixels + x);
            }
        }
        for (; x < to; x++)
        {
            var at = x + 0.5f;
            var (across, down) = ((back.ScaleX * at) + acrossAt, (back.SkewY * at) + downAt);
            var (column, row) = (MathF.Floor(across), MathF.Floor(down));
            var (towardsRight, towardsBelow) = ((uint)(int)(((across - column) * 256f) + 0.5f), (uint)(int)(((down - row) * 256f) + 0.5f));
            var (c, r) = ((int)column, (int)row);
            var (c0, c1) = (Math.Clamp(c, map.Part.Left, map.Part.Right - 1), Math.Clamp(c + 1, map.Part.Left, map.Part.Right - 1));
            var upperRow = map.Pixels + ((long)Math.Clamp(r, map.Part.Top, map.Part.Bottom - 1) * map.Stride);
            var lowerRow = map.Pixels + ((long)Math.Clamp(r + 1, map.Part.Top, map.Part.Bottom - 1) * map.Stride);
            var picture = Mix(Mix(upperRow[c0], upperRow[c1], towardsRight), Mix(lowerRow[c0], lowerRow[c1], towardsRight), towardsBelow);
            pixels[x] = Over(opacity < 256 ? Scaled(picture, opacity) : picture, pixels[x]);
        }
    }

    // A weight of each pixel, in 256ths, in both of its lanes.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Weight(Vector256<int> weights) => (weights.AsUInt32() * Vector256.Create(0x10001u)).AsUInt16();

    // The target's pixels that a picture from `from` to `to` of the source covers the centres of, scaled and moved: as
    // Skia rounds a rectangle's sides, a centre on the first side is left out and one on the last is drawn.
    private static (int From, int To) Covered(int from, int to, float scale, float move)
    {
        var (a, b) = (move + (from * scale), move + (to * scale));
        if (a > b) (a, b) = (b, a);
        return (Pixel(MathF.Floor(a + 0.5f)), Pixel(MathF.Floor(b + 0.5f)));
    }

    // Which pixel of the source the target's pixel samples first, and in 256ths how far towards the next, held within the
    // part.
    private static (int At, uint Towards) Sample(int pixel, float scale, float move, int from, int to)
    {
        var at = ((pixel + 0.5f - move) / scale) - 0.5f;
        var floor = MathF.Floor(at);
        var (index, towards) = (Pixel(floor), (uint)(((at - floor) * 256) + 0.5f));
        if (towards == 256) (index, towards) = (index + 1, 0);
        if (index < from) return (from, 0);
        if (index >= to - 1) return (to - 1, 0);
        return (index, towards);
    }

    // Far beyond any canvas, and well within an integer.
    private static int Pixel(float at) => (int)Math.Clamp(at, -1e8f, 1e8f);

    // Skia's own test asks whether all four sides are nought.
    private static bool IsNone(SKRectI rect) => rect.Width <= 0 || rect.Height <= 0;

    private static SKRectI Within(Block target, SKRectI clip) => SKRectI.Intersect(clip, SKRectI.Create(target.Width, target.Height));

    // Whether the hole takes pixels from some rows of the area.
    private static bool Crosses(SKRectI hole, SKRectI area) =>
        hole.Left < hole.Right && hole.Top < hole.Bottom && hole.Right > area.Left && hole.Left < area.Right
        && hole.Bottom > area.Top && hole.Top < area.Bottom;

    // The runs of the row within the area, outside the hole.
    private static Runs Spans(SKRectI area, SKRectI hole, int y) =>
        y >= hole.Top && y < hole.Bottom && Crosses(hole, area)
            ? new Runs((area.Left, Math.Min(hole.Left, area.Right)), (Math.Max(hole.Right, area.Left), area.Right))
            : new Runs((area.Left, area.Right), default);

    private readonly struct Runs((int, int) first, (int, int) second)
    {
        public Enumerator GetEnumerator() => new(first, second);

        public struct Enumerator((int, int) first, (int, int) second)
        {
            private int at = -1;

            public readonly (int Left, int Right) Current => at == 0 ? first : second;

            public bool MoveNext()
            {
                while (++at < 2)
                {
                    var (left, right) = Current;
                    if (left < right) return true;
                }
                return false;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void CopyRun(uint* pixels, uint* source, int count, uint opacity, bool replace)
    {
        var x = 0;
        if (replace && opacity >= 256)
        {
            // Short rows, as of a strip that came into view, are copied here: a call to copy them costs as much again.
            if (count > 64)
            {
                Unsafe.CopyBlockUnaligned(pixels, source, (uint)count * 4);
                return;
            }
            for (; x + 8 <= count; x += 8) Vector256.Store(Vector256.Load(source + x), pixels + x);
            for (; x < count; x++) pixels[x] = source[x];
            return;
        }
        var (by, alphas) = (Vector256.Create((ushort)opacity), AlphaOfEach());
        for (; x + 8 <= count; x += 8)
        {
            var picture = Vector256.Load(source + x).AsUInt16();
            if (opacity < 256) picture = Scaled(picture, by);
            var blended = replace ? picture : Over(picture, Vector256.Load(pixels + x).AsUInt16(), alphas);
            Vector256.Store(blended.AsUInt32(), pixels + x);
        }
        for (; x < count; x++)
        {
            var picture = opacity < 256 ? Scaled(source[x], opacity) : source[x];
            pixels[x] = replace ? picture : Over(picture, pixels[x]);
        }
    }

    // Two rows of the source mixed, the lower by `down` 256ths, into `count` pixels, and the last of them repeated up to
    // `room`, as a column held at the part's edge may read one past it.
    private static void MixRows(uint* mixed, uint* upper, uint* lower, int count, int room, uint down)
    {
        var x = 0;
        var (weight, rest) = (Vector256.Create((ushort)down), Vector256.Create((ushort)(256 - down)));
        for (; x + 8 <= count; x += 8)
        {
            Vector256.Store(Mix(Vector256.Load(upper + x).AsUInt16(), Vector256.Load(lower + x).AsUInt16(), weight, rest).AsUInt32(), mixed + x);
        }
        for (; x < count; x++) mixed[x] = Mix(upper[x], lower[x], down);
        for (; x < room; x++) mixed[x] = mixed[count - 1];
    }

    private static void StretchRun(uint* pixels, uint* mixed, int* columns, uint* across, int from, int to, uint opacity)
    {
        var x = from;
        var (whole, by, alphas) = (Vector256.Create((ushort)256), Vector256.Create((ushort)opacity), AlphaOfEach());
        var (one, half) = (Vector256.Create(1), Vector256.Create(7));
        for (; x + 8 <= to; x += 8)
        {
            var at = Vector256.Load(columns + x);
            var weight = Vector256.Load(across + x).AsUInt16();
            Vector256<uint> left, right;
            // Eight pixels that sample within sixteen of the row, as all do but a picture shrunk to less than half, are
            // picked from two loads of them; the rest are gathered one by one.
            var (first, last) = (columns[x], columns[x + 7]);
            var lowest = Math.Min(first, last);
            if (Math.Abs(last - first) < Window - 1)
            {
                var (near, far) = (Vector256.Load(mixed + lowest), Vector256.Load(mixed + lowest + 8));
                var within = (at - Vector256.Create(lowest)).AsUInt32();
                var next = within + one.AsUInt32();
                left = Vector256.ConditionalSelect(
                    Vector256.GreaterThan(within, half.AsUInt32()), Avx2.PermuteVar8x32(far, within), Avx2.PermuteVar8x32(near, within));
                right = Vector256.ConditionalSelect(
                    Vector256.GreaterThan(next, half.AsUInt32()), Avx2.PermuteVar8x32(far, next), Avx2.PermuteVar8x32(near, next));
            }
            else (left, right) = (Avx2.GatherVector256(mixed, at, 4), Avx2.GatherVector256(mixed + 1, at, 4));
            var picture = Mix(left.AsUInt16(), right.AsUInt16(), weight, whole - weight);
            if (opacity < 256) picture = Scaled(picture, by);
            Vector256.Store(Over(picture, Vector256.Load(pixels + x).AsUInt16(), alphas).AsUInt32(), pixels + x);
        }
        for (; x < to; x++)
        {
            var picture = Mix(mixed[columns[x]], mixed[columns[x] + 1], across[x] & 0xFFFF);
            pixels[x] = Over(opacity < 256 ? Scaled(picture, opacity) : picture, pixels[x]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> towardsB, Vector256<ushort> towardsA)
    {
        var low = Vector256.Create((ushort)0x00FF);
        var even = Vector256.ShiftRightLogical(((a & low) * towardsA) + ((b & low) * towardsB), 8);
        var odd = ((Vector256.ShiftRightLogical(a, 8) * towardsA) + (Vector256.ShiftRightLogical(b, 8) * towardsB)) & ~low;
        return even | odd;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Scaled(Vector256<ushort> pixels, Vector256<ushort> by)
    {
        var low = Vector256.Create((ushort)0x00FF);
        return Vector256.ShiftRightLogical((pixels & low) * by, 8) | ((Vector256.ShiftRightLogical(pixels, 8) * by) & ~low);
    }

    // Each pixel of the picture over the one beneath it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Over(Vector256<ushort> picture, Vector256<ushort> beneath, Vector256<byte> alphas) =>
        picture + Scaled(beneath, Vector256.Create((ushort)256) - Avx2.Shuffle(picture.AsByte(), alphas).AsUInt16());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint a, uint b, uint towardsB)
    {
        var towardsA = 256 - towardsB;
        return (((((a & 0x00FF00FFu) * towardsA) + ((b & 0x00FF00FFu) * towardsB)) >> 8) & 0x00FF00FFu)
            | (((((a >> 8) & 0x00FF00FFu) * towardsA) + (((b >> 8) & 0x00FF00FFu) * towardsB)) & 0xFF00FF00u);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scaled(uint pixel, uint by) =>
        ((((pixel & 0x00FF00FFu) * by) >> 8) & 0x00FF00FFu) | ((((pixel >> 8) & 0x00FF00FFu) * by) & 0xFF00FF00u);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint picture, uint beneath) => picture + Scaled(beneath, 256 - (picture >> 24));
}
