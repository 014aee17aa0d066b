namespace Mokko;

/// <summary>What a player can see and reach.</summary>
internal static class Sight
{
    private static readonly float[] Fractions = [0.5f, 0.1f, 0.9f];

    /// <summary>Null when some of the node is drawn on the screen.</summary>
    public static string? WhyUnseen(Node node)
    {
        foreach (var level in Lineage(node))
        {
            if (!level.Active || !level.IsAlive) return $"it is hidden, because {level.Name} is not active";
            if (level.Scale.X == 0 || level.Scale.Y == 0) return $"it is hidden, because {level.Name} has scale 0";
            if (level.GetEnabled<Group>() is { Alpha: <= 0 }) return $"it is hidden, because {level.Name} is transparent";
        }
        if (!AreaOf(node).Overlaps(Screen.Bounds)) return "it is off screen";
        return VisibleArea(node).IsEmpty ? "it is outside its mask; scroll to it first" : null;
    }

    /// <summary>Null when the pointer reaches the node at the given point, which is its centre if that is free.</summary>
    public static string? WhyUnreachable(Node node, out Vector2 point)
    {
        var area = VisibleArea(node);
        point = area.Center;
        if (WhyUnseen(node) is { } reason) return reason;
        foreach (var spot in from x in Fractions from y in Fractions select area.At(new Vector2(x, y)))
        {
            if (!Reaches(Raycast.First(spot), node)) continue;
            point = spot;
            return null;
        }
        return Raycast.First(point) is { } cover && !node.IsWithin(cover) ? $"it is covered by {cover.Path}" : "it takes no hits";
    }

    // A label takes no hits itself, and is reached through the control that it belongs to.
    private static bool Reaches(Node? hit, Node node)
    {
        if (hit == null) return false;
        if (node.GetEnabled<IPointerClickHandler>() != null) return hit.IsWithin(node) && HandlerOf(hit) == node;
        return hit.IsWithin(node) || (HandlerOf(node) is { } handler && handler != node && HandlerOf(hit) == handler);
    }

    private static Node? HandlerOf(Node node) =>
        Lineage(node).FirstOrDefault(level => level.GetEnabled<IPointerClickHandler>() != null);

    private static Rect VisibleArea(Node node) => Lineage(node.Parent)
        .Select(level => level.GetEnabled<Mask>()?.Area.Transform(level.ScreenMatrix) ?? Screen.Bounds)
        .Aggregate(AreaOf(node).Intersect(Screen.Bounds), (area, mask) => area.Intersect(mask));

    // A node without a size still has a place.
    private static Rect AreaOf(Node node) => Rect.Around(node.ScreenRect.Center, Vector2.Max(node.ScreenRect.Size, Vector2.One));

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node != null; node = node.Parent) yield return node;
    }
}
