using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Triangles in one colour, blended straight into the pixels of a canvas of 32-bit premultiplied pixels. A pixel is
/// covered by how far its centre lies within each edge, up to one pixel, so an edge is smoothed as Skia smooths it, and
/// a pixel is the same whatever part of the screen is drawn. Skia's smoothing of long slanted edges, as of rays across
/// the whole screen, costs several times the blend itself; this costs little more than the blend.
/// </summary>
internal static unsafe class ConvexFill
{
    // An edge's line, at a distance in pixels of Nx·x + Ny·y + C from a point, positive within. Unless it is level, also
    // where along a row, at the row's centre y, pixels begin to be touched and to be wholly within: Touched + PerRow·y,
    // and Whole + PerRow·y.
    private struct Edge
    {
        public float Nx, Ny, C;
        public bool Level;
        public float Touched, Whole, PerRow;
    }

    /// <summary>The colour premultiplied, in 8 bits a channel, packed in the pixels' order.</summary>
    public static uint Pack(Color color, SKColorType order)
    {
        var skia = color.ToSkia();
        var alpha = skia.Alpha;
        uint Times(byte channel) => (uint)((((channel * alpha) + 128) * 257) >> 16);
        var (red, green, blue) = (Times(skia.Red), Times(skia.Green), Times(skia.Blue));
        var (first, third) = order == SKColorType.Bgra8888 ? (blue, red) : (red, blue);
        return ((uint)alpha << 24) | (third << 16) | (green << 8) | first;
    }

    /// <summary>
    /// Blends the triangle, corners in pixels, within the clip but outside the hole. The colour is premultiplied and packed
    /// in the pixels' own order (<see cref="Pack"/>).
    /// </summary>
    public static void Triangle(SKPixmap pixels, SKRectI clip, SKRectI hole, Vector2 a, Vector2 b, Vector2 c, uint color)
    {
        if (pixels.BytesPerPixel != 4) throw new ArgumentException("Only pixels of 32 bits can be filled.", nameof(pixels));
        clip = SKRectI.Intersect(clip, SKRectI.Create(pixels.Width, pixels.Height));
        if (clip.IsEmpty) return;
        Triangle((byte*)pixels.GetPixels(), pixels.RowBytes, clip, hole, a, b, c, color);
    }

    private static void Triangle(byte* pixels, int rowBytes, SKRectI clip, SKRectI hole, Vector2 a, Vector2 b, Vector2 c, uint color)
    {
        if ((color >> 24) == 0) return;
        Span<Edge> edges = stackalloc Edge[3];
        var area = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        // A triangle with no area, or with a corner that is not a number or lies at infinity, draws nothing.
        if (!float.IsFinite(area) || MathF.Abs(area) < 1e-3f) return;
        MakeEdge(ref edges[0], a, b, area);
        MakeEdge(ref edges[1], b, c, area);
        MakeEdge(ref edges[2], c, a, area);
        // Corners far past any screen are held well within an integer.
        var top = Math.Max(clip.Top, Pixel(MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))) - 1);
        var bottom = Math.Min(clip.Bottom, Pixel(MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))) + 1);
        var left = Math.Max(clip.Left, Pixel(MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))) - 1);
        var right = Math.Min(clip.Right, Pixel(MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))) + 1);
        for (var y = top; y < bottom; y++)
        {
            var yc = y + 0.5f;
            float lo = left, hi = right, fullLo = left, fullHi = right;
            var empty = false;
            for (var i = 0; i < 3; i++)
            {
                ref var e = ref edges[i];
                if (e.Level)
                {
                    var d = (e.Ny * yc) + e.C;
                    if (d <= -0.5f) empty = true;
                    else if (d < 0.5f) fullHi = float.NegativeInfinity;
                    continue;
                }
                var touched = e.Touched + (e.PerRow * yc);
                var whole = e.Whole + (e.PerRow * yc);
                if (e.Nx > 0) (lo, fullLo) = (MathF.Max(lo, touched), MathF.Max(fullLo, whole));
                else (hi, fullHi) = (MathF.Min(hi, touched), MathF.Min(fullHi, whole));
            }
            if (empty || lo >= hi) continue;
            var x0 = Math.Max(left, (int)MathF.Floor(lo));
            var x3 = Math.Min(right, (int)MathF.Ceiling(hi));
            if (x0 >= x3) continue;
            var x1 = fullHi <= fullLo ? x3 : Math.Clamp((int)MathF.Ceiling(fullLo), x0, x3);
            var x2 = fullHi <= fullLo ? x3 : Math.Clamp((int)MathF.Floor(fullHi), x1, x3);
            var row = (uint*)(pixels + ((long)y * rowBytes));
            if (y >= hole.Top && y < hole.Bottom && hole.Left < hole.Right)
            {
                Row(row, x0, x1, x2, x3, clip.Left, hole.Left, edges, yc, color);
                Row(row, x0, x1, x2, x3, hole.Right, clip.Right, edges, yc, color);
            }
            else Row(row, x0, x1, x2, x3, clip.Left, clip.Right, edges, yc, color);
        }
    }

    private static int Pixel(float at) => (int)Math.Clamp(at, -1e8f, 1e8f);

    private static void MakeEdge(ref Edge edge, Vector2 from, Vector2 to, float area)
    {
        // The inward normal: to the left of the edge for corners that run anticlockwise.
        var normal = new Vector2(-(to.Y - from.Y), to.X - from.X) * MathF.Sign(area);
        normal /= normal.Length();
        edge.Nx = normal.X;
        edge.Ny = normal.Y;
        edge.C = -Vector2.Dot(normal, from);
        edge.Level = MathF.Abs(normal.X) < 1e-6f;
        if (edge.Level) return;
        // At a pixel's centre the distance is Nx·(x + 1/2) + Ny·y + C: the pixel is touched from where that is -1/2, and
        // whole from where it is +1/2; on the side the normal points from, at the pixel's other edge.
        var side = edge.Nx > 0 ? -0.5f : 0.5f;
        edge.Touched = ((-0.5f - edge.C) / edge.Nx) + side;
        edge.Whole = ((0.5f - edge.C) / edge.Nx) + side;
        edge.PerRow = -edge.Ny / edge.Nx;
    }

    // The pixels of the row from x0 to x3 within the window from `from` to `to`: those from x1 to x2 wholly covered.
    private static void Row(uint* row, int x0, int x1, int x2, int x3, int from, int to, Span<Edge> edges, float yc, uint color)
    {
        Partial(row, Math.Max(x0, from), Math.Min(x1, to), edges, yc, color);
        Solid(row, Math.Max(x1, from), Math.Min(x2, to), color);
        Partial(row, Math.Max(x2, from), Math.Min(x3, to), edges, yc, color);
    }

    private static void Partial(uint* row, int from, int to, Span<Edge> edges, float yc, uint color)
    {
        if (from >= to) return;
        var xc = from + 0.5f;
        var (e0, e1, e2) = (edges[0], edges[1], edges[2]);
        var d0 = 0.5f + (e0.Nx * xc) + (e0.Ny * yc) + e0.C;
        var d1 = 0.5f + (e1.Nx * xc) + (e1.Ny * yc) + e1.C;
        var d2 = 0.5f + (e2.Nx * xc) + (e2.Ny * yc) + e2.C;
        for (var x = from; x < to; x++)
        {
            // What each edge leaves of the pixel, taken off together: at a sharp tip, where two edges cut into the same
            // pixel, it is as little as lies between them.
            var coverage = MathF.Min(d0, 1) + MathF.Min(d1, 1) + MathF.Min(d2, 1) - 2;
            if (coverage > 0) row[x] = Over(Scaled(color, (uint)((coverage * 256) + 0.5f)), row[x]);
            (d0, d1, d2) = (d0 + e0.Nx, d1 + e1.Nx, d2 + e2.Nx);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scaled(uint color, uint by) =>
        ((((color & 0x00FF00FFu) * by) >> 8) & 0x00FF00FFu) | ((((color >> 8) & 0x00FF00FFu) * by) & 0xFF00FF00u);

    // A premultiplied colour over a pixel: what lies beneath shows by what the colour leaves of it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint color, uint pixel) => color + Scaled(pixel, 256 - (color >> 24));

    private static void Solid(uint* row, int from, int to, uint color)
    {
        var x = from;
        var leaves = 256 - (color >> 24);
        if (Vector.IsHardwareAccelerated)
        {
            // As wide as the processor's vectors. Two channels in each 16-bit lane, each multiplied on its own, as a
            // channel times at most 256 fits in 16 bits.
            var low = new Vector<ushort>(0x00FF);
            var by = new Vector<ushort>((ushort)leaves);
            var add = Vector.AsVectorUInt16(new Vector<uint>(color));
            for (; x + Vector<uint>.Count <= to; x += Vector<uint>.Count)
            {
                var pixel = Vector.AsVectorUInt16(Vector.Load(row + x));
                var even = Vector.ShiftRightLogical((pixel & low) * by, 8);
                var odd = (Vector.ShiftRightLogical(pixel, 8) * by) & ~low;
                Vector.Store(Vector.AsVectorUInt32(add + (even | odd)), row + x);
            }
        }
        for (; x < to; x++) row[x] = color + Scaled(row[x], leaves);
    }
}
