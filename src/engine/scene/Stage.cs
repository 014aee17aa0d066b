namespace Mokko.Engine;

/// <summary>The roots of the scene, and the lists through which a frame reaches the components that want it.</summary>
public sealed class Stage
{
    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Queue<Node> doomedNodes = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly List<Node> drawOrder = [];

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>True when something that shows has changed since the last picture.</summary>
    public bool IsDirty { get; internal set; } = true;

    /// <summary>
    /// True when the next picture is to be drawn whole, as something changed that the renderer cannot follow to the
    /// graphics that it touched.
    /// </summary>
    internal bool IsWhollyDirty { get; set; } = true;

    /// <summary>The number of the picture whose walk last went over the scene, by which a clip knows if it was seen.</summary>
    internal long LastWalk { get; set; } = -1;

    internal List<Node> RootList { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Component> ComponentScratch { get; } = [];

    /// <summary>Asks for a new picture of the whole screen.</summary>
    public void Invalidate() => IsDirty = IsWhollyDirty = true;

    /// <summary>Asks for a new picture, in which the renderer finds for itself what changed.</summary>
    internal void Touch() => IsDirty = true;

    public IEnumerable<Node> ActiveNodes() => RootList.Where(root => root.Active).SelectMany(root => root.Subtree(false));

    /// <summary>The first component of this kind on a living, active node.</summary>
    public T? Find<T>() where T : class =>
        ActiveNodes().Where(node => node.IsAlive).Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>The active roots of a layer from back to front; the list is reused by the next call.</summary>
    internal List<Node> RootsOf(Layer layer)
    {
        drawOrder.Clear();
        foreach (var root in RootList)
        {
            if (!root.Active || root.Layer != layer) continue;
            var place = drawOrder.Count;
            while (place > 0 && drawOrder[place - 1].Order > root.Order) place--;
            drawOrder.Insert(place, root);
        }
        return drawOrder;
    }

    internal void Change<T>(ref T field, T value)
    {
        field = value;
        Touch();
    }

    internal void StartLater(Component component) => starting.Enqueue(component);

    internal void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    internal void RemoveLater(Component component) => doomedComponents.Enqueue(component);

    internal void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.IsRunning || !component.IsAlive) continue;
            component.RunStart();
            if (component.IsListed) continue;
            var callbacks = component.Callbacks;
            component.IsListed = callbacks.Update || callbacks.LateUpdate;
            if (callbacks.Update) updating.Add(component);
            if (callbacks.LateUpdate) lateUpdating.Add(component);
        }
    }

    internal void RunUpdates()
    {
        foreach (var component in updating)
        {
            if (component.IsRunning && component.IsAlive) component.RunUpdate();
        }
    }

    internal void RunLateUpdates()
    {
        foreach (var component in lateUpdating)
        {
            if (component.IsRunning && component.IsAlive) component.RunLateUpdate();
        }
    }

    internal void RunDestroys()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.Finish();
            component.Node.Remove(component);
        }
        while (doomedNodes.TryDequeue(out var node)) node.DestroyNow();
        updating.RemoveAll(Unlist);
        lateUpdating.RemoveAll(Unlist);
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var component in ActiveNodes().SelectMany(node => node.Components).ToList())
        {
            if (component.IsRunning) Log.Guard(component.OnPause, paused);
        }
    }

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToArray()) root.DestroyNow();
    }

    private static bool Unlist(Component component)
    {
        if (!component.IsRunning) component.IsListed = false;
        return !component.IsRunning;
    }
}
