namespace Game.Mokko;

public static class MiscExtension
{
    /// <summary>The middle of the node's rectangle in world units, wherever its pivot lies. Rotation is not regarded.</summary>
    public static Vector2 GetCenterPosition(this Node node) =>
        node.Position + node.Size * node.WorldScale * (new Vector2(0.5f) - Vector2.Clamp(node.Pivot, Vector2.Zero, Vector2.One));

    /// <inheritdoc cref="GlobalExtensionClass.GetRandomElement"/>
    public static T? GetRandomItem<T>(this IReadOnlyList<T> list) => list.GetRandomElement();
}
