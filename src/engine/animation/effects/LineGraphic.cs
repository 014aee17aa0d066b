/*
 * Draws a line as separate segments between neighbouring points, and asks for a redraw only when
 * the points really change.
 */
using System.Runtime.InteropServices;

namespace Mokko.Engine;

/// <summary>A line with round ends through points in its node's space.</summary>
public sealed class LineGraphic : Graphic
{
    private readonly List<Vector2> points = [];

    public LineGraphic() => Hit = false;

    public float Thickness
    {
        get;
        set => Change(ref field, value);
    } = 6;

    /// <summary>The points as a template writes them: "x,y x,y".</summary>
    public float[] Points
    {
        get => PointList.Flatten(points);
        set => SetPoints(PointList.Pair(value));
    }

    public void SetPoints(params ReadOnlySpan<Vector2> localPoints)
    {
        // Setting equal points again costs no redraw. The span looks straight into the list's
        // storage, so it must not be used after the list changes.
        if (localPoints.SequenceEqual(CollectionsMarshal.AsSpan(points))) return;
        points.Clear();
        points.AddRange(localPoints);
        Invalidate();
    }

    protected internal override Rect Extent
    {
        get
        {
            // Each point is widened by half the thickness on every side, which makes room for the
            // round ends: (10, 0) at thickness 6 covers 7 to 13 across.
            var extent = default(Rect);
            foreach (var point in points) extent = extent.Union(Rect.Around(point, new Vector2(Thickness)));
            return extent;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        // Starts at the second point, so fewer than two draw nothing.
        for (var i = 1; i < points.Count; i++) painter.DrawLine(points[i - 1], points[i], Color, Thickness);
    }
}
