namespace Mokko.Engine;

/// <summary>Runs layouts. They run by themselves before each picture; call this only to read a size or place sooner.</summary>
public static class Layout
{
    /// <summary>Brings the node, all below it and the groups that depend on its size up to date at once.</summary>
    public static void Rebuild(Node node)
    {
        if (IsDirty(node)) Settle(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Rebuild(node.Children[i]);
        }
        if (IsDirty(node)) Settle(node);
    }

    // Sizes are asked for from the outermost group that depends on this node, and handed down from there.
    internal static void Settle(Node node)
    {
        while (LayoutGroup.Of(node) is { } group)
        {
            group.IsDirty = true;
            node = group.Node;
        }
        Arrange(node);
    }

    private static void Arrange(Node node)
    {
        ArrangeOwn(node);
        if (node.GetEnabled<LayoutGroup>() == null) return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (LayoutGroup.Places(child) && IsDirty(child)) Arrange(child);
        }
    }

    // The fitter goes first, as the others work within the size that it gives. What they change themselves is no news.
    private static void ArrangeOwn(Node node)
    {
        node.GetEnabled<Fitter>()?.Arrange();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is LayoutComponent { Enabled: true } layout and not Fitter) layout.Arrange();
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is LayoutComponent layout) layout.IsDirty = false;
        }
    }

    private static bool IsDirty(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is LayoutComponent { Enabled: true, IsDirty: true }) return true;
        }
        return false;
    }
}
