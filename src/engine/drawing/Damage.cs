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
        if (rectangles.Count > MostRectangles) JoinCheapestPair();
    }

    /// <summary>Settles on the whole screen when the parts cover most of it.</summary>
    public void Finish()
    {
        if (!IsWhole && Share > WholeShare) MakeWhole();
    }

    private void Insert(SKRectI rectangle)
    {
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!Touch(rectangles[i], rectangle)) continue;
            rectangle = SKRectI.Union(rectangle, rectangles[i]);
            rectangles.RemoveAt(i);
            // What it grew into may touch a rectangle that was looked at already.
            i = rectangles.Count;
        }
        rectangles.Add(rectangle);
    }

    private void JoinCheapestPair()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var joined = Area(SKRectI.Union(rectangles[i], rectangles[j])) - Area(rectangles[i]) - Area(rectangles[j]);
                if (joined < waste) (first, second, waste) = (i, j, joined);
            }
        }
        var union = SKRectI.Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Insert(union);
    }

    private static bool Touch(SKRectI a, SKRectI b) =>
        a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    // On the grid, so that a part always draws the same pixels, wherever within a cell a change began; far beyond any
    // screen, and well within an integer.
    private static int Down(float pixel) => Grid * (int)MathF.Floor(Math.Clamp(pixel, -1e6f, 1e6f) / Grid);

    private static int Up(float pixel) => Grid * (int)MathF.Ceiling(Math.Clamp(pixel, -1e6f, 1e6f) / Grid);
}
