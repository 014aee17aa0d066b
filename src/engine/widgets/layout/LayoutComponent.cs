namespace Mokko.Engine;

/// <summary>
/// A component that sizes or places nodes, in the layout phase of any frame in which what it depends on changed.
/// </summary>
public abstract class LayoutComponent : Component
{
    internal bool IsDirty { get; set; } = true;
    internal bool IsQueued { get; set; }

    protected internal abstract void Arrange();

    protected override void OnEnable() => MarkDirty();

    protected internal override void OnResized() => MarkDirty();

    protected internal override void OnContentChanged() => MarkDirty();

    protected void MarkDirty()
    {
        IsDirty = true;
        if (IsRunning && !IsQueued) Host.Current.Get<LayoutQueue>().Add(this);
    }

    /// <summary>Stores a value on which the layout depends.</summary>
    protected void Rearrange<T>(ref T field, T value)
    {
        if (Change(ref field, value)) Node?.NotifyContentChanged();
    }
}
