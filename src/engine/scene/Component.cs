using System.Collections.Concurrent;
using System.Reflection;

namespace Mokko.Engine;

/// <summary>
/// A behaviour on a node. It wakes when its node is first active in the scene, starts before its first update, and is
/// destroyed with the node. What a callback throws is logged and the frame goes on.
/// </summary>
public abstract class Component : IOwner
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    private bool isAwake;
    private bool hasStarted;
    private bool isDestroyed;
    private bool isFinished;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (Change(ref field, value) && Node != null) Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => !isDestroyed && Node.IsAlive;

    /// <summary>True while the stage holds it in its update lists.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Takes only this component off its node, at the end of the frame.</summary>
    public void Remove()
    {
        isDestroyed = true;
        Node.Stage.RemoveLater(this);
    }

    /// <summary>Just put on its node, before a template's settings and bindings; runs on inactive nodes too.</summary>
    protected virtual void OnAttach() { }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the component has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or brought back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The node's rectangle changed. Only take note here: the tree may be half built.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>
    /// A child came, went, was switched or resized, or the node's content wants other room. Only take note here.
    /// </summary>
    protected internal virtual void OnContentChanged() { }

    /// <summary>Stores a value that shows, and asks for a new picture when it differs. True when it did.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(field, value);
        if (Node != null) Node.Change(ref field, value);
        else field = value;
        if (differs) Restyled();
        return differs;
    }

    /// <summary>Asks for a new picture, where this component draws.</summary>
    protected void Invalidate()
    {
        Restyled();
        if (Node is not { ActiveInScene: true }) return;
        // Only a graphic's own drawing is followed; another component's is not known.
        if (this is Graphic) Node.Stage.Touch();
        else Node.Stage.Invalidate();
    }

    /// <summary>Goes up whenever a setting that shows changes, so that the renderer draws the component again.</summary>
    internal int Looks { get; private set; }

    /// <summary>Whether a change of a setting alters how everything below the node is drawn.</summary>
    private protected virtual bool ReachesBelow => false;

    private void Restyled()
    {
        Looks++;
        if (ReachesBelow && Node != null) Node.IsRestacked = true;
    }

    internal (bool Update, bool LateUpdate) Callbacks => Overrides.GetOrAdd(GetType(), static type =>
        (IsOverridden(type, nameof(Update)), IsOverridden(type, nameof(LateUpdate))));

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal void Refresh()
    {
        if (!isAwake && Node.ActiveInScene && !isFinished)
        {
            isAwake = true;
            Log.Guard(static self => self.Awake(), this);
        }
        var running = isAwake && Enabled && Node.ActiveInScene && !isFinished;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Node.Stage.StartLater(this);
        Log.Guard(running ? static self => self.OnEnable() : static (Component self) => self.OnDisable(), this);
    }

    internal void RunStart()
    {
        if (hasStarted) return;
        hasStarted = true;
        Log.Guard(static self => self.Start(), this);
    }

    internal void RunUpdate() => Log.Guard(static self => self.Update(), this);

    internal void RunLateUpdate() => Log.Guard(static self => self.LateUpdate(), this);

    internal void Finish()
    {
        if (isFinished) return;
        isFinished = isDestroyed = true;
        Refresh();
        if (isAwake) Log.Guard(static self => self.OnDestroy(), this);
    }

    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
