namespace Mokko.Engine;

/// <summary>A named rectangle in the scene tree that carries components. Later siblings draw over earlier ones.</summary>
public sealed partial class Node : IOwner
{
    private readonly List<Node> children = [];

    /// <summary>Makes an active node under the parent, or a root of the scene.</summary>
    public Node(string name, Node? parent = null) : this(name, Host.Current.Stage) => SetParent(parent);

    /// <summary>Makes a node outside the scene, whose components sleep until it is given a place.</summary>
    internal Node(string name, Stage stage)
    {
        Name = name;
        Stage = stage;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    internal List<Node> ChildList => children;

    /// <summary>Makes room for this many children at once, so that a node that things keep joining makes no garbage later.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);
    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>On a root: the cameras of this layer draw it.</summary>
    public Layer Layer
    {
        get;
        set
        {
            Stage.Change(ref field, value);
            IsRestacked = true;
        }
    }

    /// <summary>On a root: higher orders draw over lower ones of the same layer.</summary>
    public int Order
    {
        get;
        set
        {
            Stage.Change(ref field, value);
            IsRestacked = true;
        }
    }

    /// <summary>On a root: it stays when another scene is loaded.</summary>
    public bool Persistent { get; set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            IsRestacked = true;
            Stage.Touch();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>The element it was built from, which can make more like it; null for a node made in code.</summary>
    public Template? Template { get; internal init; }

    internal Stage Stage { get; }

    /// <summary>
    /// Set when the node came to lie over or under other things than before, or was cut otherwise: all that it and the
    /// nodes below it draw is then drawn again, where it was and where it is.
    /// </summary>
    internal bool IsRestacked { get; set; } = true;

    private List<Node> Siblings => Parent?.children ?? Stage.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this the parent's last child, or a root; it keeps its local placement unless told to stay put.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent != null && parent.IsWithin(this)) throw new ArgumentException($"{Path} cannot be put inside itself.");
        if (isGone) return;
        var world = keepWorld ? (Position, WorldScale, WorldAngle) : default;
        Detach();
        Parent = parent;
        isRoot = parent == null;
        Siblings.Add(this);
        IsRestacked = true;
        if (keepWorld) PlaceInWorld(world.Position, world.WorldScale, world.WorldAngle);
        if (IsStretched) NotifyResized();
        parent?.NotifyChildrenChanged();
        RefreshActive();
        if (parent is { IsAlive: false }) Destroy();
    }

    /// <summary>True for the node itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    private void Detach()
    {
        if (Parent != null || isRoot) Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
        isRoot = false;
        Stage.Touch();
    }
}
