namespace Mokko.Engine;

public sealed class PolygonCollider : Collider
{
    private Vector2[] corners = [];

    /// <summary>The corners in the node's space, as a template writes them: "x,y x,y x,y".</summary>
    public float[] Points
    {
        get => PointList.Flatten(corners);
        set => corners = PointList.Pair(value);
    }

    // A point is inside when a ray from it crosses the outline an odd number of times.
    public override bool ContainsLocal(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                isInside = !isInside;
            }
        }
        return isInside;
    }
}
