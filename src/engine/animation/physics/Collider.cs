namespace Mokko.Engine;

/// <summary>An area of a node that can be asked for by world point. It takes no part in pointer events.</summary>
public abstract class Collider : Component
{
    internal static List<Collider> Running => Host.Current.Get<Registry>().Colliders;

    /// <summary>The running collider at a world point; of several, the one enabled last.</summary>
    public static Collider? At(Vector2 worldPoint, Layer? layer = null) => At<Collider>(worldPoint, layer);

    /// <summary>The component on the node of a collider at a world point; colliders without one are passed over.</summary>
    public static T? At<T>(Vector2 worldPoint, Layer? layer = null) where T : class
    {
        var colliders = Running;
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            var collider = colliders[i];
            if (!collider.IsAlive || (layer != null && collider.Node.Root.Layer != layer)) continue;
            if ((collider as T ?? collider.Node.Get<T>()) is { } found && collider.Contains(worldPoint)) return found;
        }
        return null;
    }

    /// <summary>Never true at a scale of 0.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    public abstract bool ContainsLocal(Vector2 point);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private sealed class Registry
    {
        public List<Collider> Colliders { get; } = [];
    }
}
