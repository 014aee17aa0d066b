namespace Mokko.Engine;

/// <summary>The node's rectangle as a collider.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>A body came down on it; only a <see cref="Solid"/> one is landed on.</summary>
    public event Action<FallingBody>? Entered;

    /// <summary>Taken off the node's rectangle; negative values widen it.</summary>
    public Insets Inset { get; set; }

    /// <summary>Its top edge stops falling bodies. They pass through from below and from the sides.</summary>
    public bool Solid { get; set; }

    public Rect WorldBounds => Node.Rect.Shrink(Inset).Transform(Node.WorldMatrix);

    public override bool ContainsLocal(Vector2 point) => Node.Rect.Shrink(Inset).Contains(point);

    internal void RaiseEntered(FallingBody body) => Log.Guard(Entered, body);
}
