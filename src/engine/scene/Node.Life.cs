namespace Mokko.Engine;

public sealed partial class Node
{
    private bool isRoot;
    private bool isGone;

    /// <summary>The node's own switch. An inactive node, with all below it, is not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.NotifyChildrenChanged();
            RefreshActive();
        }
    } = true;

    /// <summary>True when this node and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>False from the moment the node, or one above it, is told to be destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Counts the times the node went inactive, by which its routines know to end.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Ends what the node owns now, and takes it out of the scene at the end of the frame.</summary>
    public void Destroy()
    {
        MarkDead();
        Parent?.NotifyChildrenChanged();
        Stage.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (isGone) return;
        isGone = true;
        MarkDead();
        RefreshActive();
        foreach (var node in Subtree().ToList())
        {
            node.isGone = true;
            foreach (var component in node.components.ToArray()) component.Finish();
        }
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    /// <summary>Brings sleeping trees into the scene together, so that each can find the others when it wakes.</summary>
    internal static void MakeRoots(List<Node> nodes)
    {
        var affected = new List<Component>();
        foreach (var node in nodes)
        {
            node.Detach();
            node.isRoot = true;
            node.Siblings.Add(node);
            node.IsRestacked = true;
            node.SettleActive(affected);
        }
        foreach (var component in affected) component.Refresh();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children) child.MarkDead();
    }

    // Every flag below is settled before the first callback runs, so that callbacks see a consistent tree.
    private void RefreshActive()
    {
        var affected = Stage.ComponentScratch;
        var first = affected.Count;
        SettleActive(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++) affected[i].Refresh();
        affected.RemoveRange(first, end - first);
    }

    private void SettleActive(List<Component> affected)
    {
        var active = Active && !isGone && (Parent?.ActiveInScene ?? isRoot);
        if (active == ActiveInScene) return;
        ActiveInScene = active;
        if (!active) Deactivations++;
        Stage.Touch();
        affected.AddRange(components);
        foreach (var child in children) child.SettleActive(affected);
    }
}
