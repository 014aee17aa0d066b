namespace Mokko.Engine;

/// <summary>A closed shape in its node's space, for testing points against.</summary>
public sealed class PolygonCollider : Component
{
    /// <summary>The x and y of each corner in turn; in a template, <c>points="0,40 40,-40 -40,-40"</c>.</summary>
    public float[] Points { get; set; } = [];

    // A point is inside when a ray from it to the right crosses an odd number of edges.
    public bool Contains(Vector2 point)
    {
        var corners = Points.Length / 2;
        var isInside = false;
        for (var i = 0; i < corners; i++)
        {
            var (from, to) = (Corner(i), Corner((i + 1) % corners));
            if (from.Y > point.Y == to.Y > point.Y) continue;
            isInside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }
        return isInside;
    }

    private Vector2 Corner(int index) => new(Points[2 * index], Points[2 * index + 1]);
}
