using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// The parts of the screen that a picture draws again: a few rectangles on a grid of whole pixels, or all of it. Rectangles that
/// meet are joined, and so are the two that join for the least waste once there are too many.
/// </summary>
internal sealed class Damage
{
    private const int MostRectangles = 6;

    // Past this share of the screen, clipping to the parts costs more than drawing the rest of it.
    private const float WholeShare = 0.6f;

    // Smoothing, and a copy placed on whole pixels, may colour a pixel or two past a rectangle's edge.
    private const int Margin = 2;

    // Parts begin and end on the lines of a grid of this many pixels.
    private const int Grid = 4;

    private readonly List<SKRectI> rectangles = new(MostRectangles + 1);
    private SKRectI screen;

    public bool IsWhole { get; private set; }

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>The screen's rectangle alone when it is whole.</summary>
    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    /// <summary>The share of the screen's pixels that are to be drawn.</summary>
    public float Share => screen.IsEmpty ? 0 : (float)Pixels / ((long)screen.Width * screen.Height);

    /// <summary>How many pixels are to be drawn.</summary>
    public long Pixels
    {
        get
        {
            long pixels = 0;
            foreach (var rectangle in rectangles) pixels += (long)rectangle.Width * rectangle.Height;
            return pixels;
        }
    }

    public void Begin(SKSizeI size, bool whole) => Begin(SKRectI.Create(size), whole);

    /// <summary>Begins afresh within the pixels given, which are all of it when it is whole.</summary>
    public void Begin(SKRectI within, bool whole)
    {
        screen = within;
        rectangles.Clear();
        IsWhole = false;
        if (whole) MakeWhole();
    }

    /// <summary>Nothing to draw, anywhere.</summary>
    public void Clear() => Begin(default(SKRectI), whole: false);

    public void MakeWhole()
    {
        rectangles.Clear();
        rectangles.Add(screen);
        IsWhole = true;
    }

    /// <summary>Adds pixels of the screen, counted from its top left.</summary>
    public void Add(Rect pixels)
    {
        if (IsWhole || pixels.IsEmpty) return;
        var rectangle = SKRectI.Intersect(screen, new SKRectI(
            Down(MathF.Floor(pixels.Min.X) - Margin), Down(MathF.Floor(pixels.Min.Y) - Margin),
            Up(MathF.Ceiling(pixels.Max.X) + Margin), Up(MathF.Ceiling(pixels.Max.Y) + Margin)));
        if (rectangle.IsEmpty) return;
        Insert(rectangle);
        while (rectangles.Count > MostRectangles) JoinCheapestPair();
    }

    /// <summary>Settles on the whole screen when the parts cover most of it.</summary>
    public void Finish()
    {
        if (!IsWhole && Share > WholeShare) MakeWhole();
    }

    // Joined with each that it meets, unless their joint rectangle would hold more waste than the smaller of the two, as a
    // strip down the screen's edge and a bar across it would. Two such that overlap are kept apart only where one can lose
    // the overlap and stay a rectangle, as parts must not overlap: an image effect would run twice there.
    private void Insert(SKRectI rectangle, bool apart = true)
    {
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            var other = rectangles[i];
            if (!Touch(other, rectangle)) continue;
            if (apart && Waste(other, rectangle) > Math.Min(Area(other), Area(rectangle)))
            {
                if (!other.IntersectsWith(rectangle)) continue;
                if (Cut(ref rectangle, other))
                {
                    if (rectangle.Width <= 0 || rectangle.Height <= 0) return;
                    continue;
                }
                if (Cut(ref other, rectangle))
                {
                    if (other.Width > 0 && other.Height > 0) rectangles[i] = other;
                    else rectangles.RemoveAt(i);
                    continue;
                }
            }
            rectangle = SKRectI.Union(rectangle, other);
            rectangles.RemoveAt(i);
            // What it grew into may touch a rectangle that was looked at already.
            i = rectangles.Count;
        }
        rectangles.Add(rectangle);
    }

    // Takes from the rectangle where the other overlaps it, when the other reaches across it: answers whether it did.
    private static bool Cut(ref SKRectI rectangle, SKRectI other)
    {
        var (acrossHeight, acrossWidth) =
            (other.Top <= rectangle.Top && other.Bottom >= rectangle.Bottom, other.Left <= rectangle.Left && other.Right >= rectangle.Right);
        if (acrossHeight && other.Left <= rectangle.Left) rectangle.Left = other.Right;
        else if (acrossHeight && other.Right >= rectangle.Right) rectangle.Right = other.Left;
        else if (acrossWidth && other.Top <= rectangle.Top) rectangle.Top = other.Bottom;
        else if (acrossWidth && other.Bottom >= rectangle.Bottom) rectangle.Bottom = other.Top;
        else return false;
        return true;
    }

    private void JoinCheapestPair()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var joined = Waste(rectangles[i], rectangles[j]);
                if (joined < waste) (first, second, waste) = (i, j, joined);
            }
        }
        var union = SKRectI.Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Insert(union, apart: false);
    }

    // What their joint rectangle holds that neither does.
    private static long Waste(SKRectI a, SKRectI b)
    {
        var overlap = SKRectI.Intersect(a, b);
        return Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + (overlap.IsEmpty ? 0 : Area(overlap));
    }

    private static bool Touch(SKRectI a, SKRectI b) =>
        a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    // On the grid, so that a part always draws the same pixels, wherever within a cell a change began; far beyond any
    // screen, and well within an integer.
    private static int Down(float pixel) => Grid * (int)MathF.Floor(Math.Clamp(pixel, -1e6f, 1e6f) / Grid);

    private static int Up(float pixel) => Grid * (int)MathF.Ceiling(Math.Clamp(pixel, -1e6f, 1e6f) / Grid);
}
