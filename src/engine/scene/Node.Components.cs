namespace Mokko.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active node it wakes at once, so set it up first.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        component.Refresh();
        Stage.Touch();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it, in draw order; the search makes no garbage.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first one that is switched on.</summary>
    public T? GetEnabled<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.Enabled) return match;
        }
        return null;
    }

    // The drawing asks these of every node in every picture: a test against a sealed type costs a fraction of one by a
    // type parameter, and the list itself is read without going through its interface.
    internal List<Component> ComponentList => components;

    /// <summary>The enabled group, mask and still layer, found in one pass, as the walk of every picture asks of every node.</summary>
    internal void FindEnabled(out Group? group, out Mask? mask, out StillLayer? layer)
    {
        (group, mask, layer) = (null, null, null);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Group { Enabled: true } found: group ??= found; break;
                case Mask { Enabled: true } found: mask ??= found; break;
                case StillLayer { Enabled: true } found: layer ??= found; break;
            }
        }
    }

    internal Group? EnabledGroup
    {
        get
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Group { Enabled: true } group) return group;
            }
            return null;
        }
    }

    internal Mask? EnabledMask
    {
        get
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Mask { Enabled: true } mask) return mask;
            }
            return null;
        }
    }

    internal StillLayer? EnabledStillLayer
    {
        get
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is StillLayer { Enabled: true } layer) return layer;
            }
            return null;
        }
    }

    /// <summary>Tells the layouts on and above this node that the room it would like has changed.</summary>
    public void NotifyContentChanged()
    {
        NotifyChildrenChanged();
        Parent?.NotifyChildrenChanged();
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        Stage.Touch();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++) components[i].OnContentChanged();
    }

    private void NotifyResized()
    {
        for (var i = 0; i < components.Count; i++) components[i].OnResized();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsStretched) children[i].NotifyResized();
        }
    }
}
