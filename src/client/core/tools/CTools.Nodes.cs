/// <summary>The toolbox that every screen shares, in one file for each duty. Its setters ignore a missing target.</summary>
public static partial class CTools
{
    public static void SetObjectVisable(Node? node, bool visible) => node?.Active = visible;

    public static void SetObjectVisable(Component? component, bool visible) => SetObjectVisable(component?.Node, visible);

    /// <summary>Hides a node by scaling it to nothing, so that it keeps running.</summary>
    public static void SetLocalScale(Node? node, bool enable, float scale = 1) => node?.Scale = new Vector2(enable ? scale : 0);

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyChildGameObjects(Node node) => node.DestroyChildren();

    /// <summary>Draws the nodes over their siblings, in this order.</summary>
    public static void SetSiblingHelper(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.ToList()) node.MoveToFront();
    }

    /// <summary>Puts the child on the parent's pivot at scale 1. False when either is gone.</summary>
    public static bool ChangeParent(Node? parent, Node? child, bool asFirstSibling = false)
    {
        if (parent is not { IsAlive: true } || child is not { IsAlive: true })
        {
            Log.Warning("parent or child is empty");
            return false;
        }

        child.SetParent(parent, keepWorld: true);
        child.LocalPosition = Vector2.Zero;
        child.Scale = Vector2.One;
        if (asFirstSibling) child.MoveToBack();
        return true;
    }

    public static void SetLayerRecursively(Node node, Layer layer)
    {
        foreach (var part in node.Subtree()) part.Layer = layer;
    }
}
