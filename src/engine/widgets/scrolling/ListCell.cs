namespace Mokko.Engine;

/// <summary>A base for the script of a cell that needs to know its place in the list. Other cells need none.</summary>
public class ListCell : Component
{
    public ListView? List { get; internal set; }

    /// <summary>The index that it shows; -1 while it waits to be used again.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Shows its data anew, on <see cref="ListView.RefreshCells"/>.</summary>
    public virtual void RefreshView() { }

    /// <summary>Called as the list puts the cell away to be used again, while it still knows its index.</summary>
    public virtual void OnRecycle() { }
}
