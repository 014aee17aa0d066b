/*
 * Walks the node trees from front to back, the interface before the world, and takes the point
 * into each node's own space on the way down. First stops at the front-most hit and All collects
 * the hits in that order; a point off the screen hits nothing.
 */
namespace Mokko.Engine;

/// <summary>Finds what lies under a point of the screen, front to back.</summary>
public static class Raycast
{
    public static Node? First(Vector2 screenPoint) => Cast(screenPoint, null);

    public static List<Node> All(Vector2 screenPoint)
    {
        var hits = new List<Node>();
        Cast(screenPoint, hits);
        return hits;
    }

    /// <summary>
    /// With a list the inner search returns null even after hits, so the world is searched as well.
    /// </summary>
    private static Node? Cast(Vector2 point, List<Node>? hits) =>
        Screen.Bounds.Contains(point) ? Cast(Layer.UI, point, hits) ?? Cast(Layer.World, point, hits) : null;

    private static Node? Cast(Layer layer, Vector2 point, List<Node>? hits)
    {
        var stage = Host.Current.Stage;
        return Camera.IsShown(stage, layer) ? Cast(
            stage.RootsOf(layer), Camera.ViewOf(stage, layer).Untransform(point), hits) : null;
    }

    // With a list every hit is collected; without one the first ends the search.
    private static Node? Cast(IReadOnlyList<Node> siblings, Vector2 point, List<Node>? hits)
    {
        // Later siblings lie in front of earlier ones, and children in front of their parent.
        for (var i = siblings.Count - 1; i >= 0; i--)
        {
            var node = siblings[i];
            // This skips the whole branch, children included.
            if (!node.Active || !node.IsAlive || node.IsCollapsed || node.GetEnabled<Group>() is { BlocksHits: false }) continue;
            var local = node.LocalMatrix.Untransform(point);
            // A mask bounds only the children; the node itself can still be hit outside it.
            var reachesChildren = node.GetEnabled<Mask>()?.Area.Contains(local) ?? true;
            if (reachesChildren && Cast(node.Children, local, hits) is { } child) return child;
            if (!TakesHit(node, local)) continue;
            if (hits == null) return node;
            hits.Add(node);
        }
        return null;
    }

    private static bool TakesHit(Node node, Vector2 localPoint)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and IHitTarget target && target.TakesHit(localPoint)) return true;
        }
        return false;
    }
}
