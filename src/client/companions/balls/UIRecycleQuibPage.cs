namespace Game.Mokko;

/// <summary>A page of eight balls in the recycling list.</summary>
public sealed class UIRecycleQuibPage : Component
{
    [Bind] private UIQuibItem[] items = null!;

    public IReadOnlyList<UIQuibItem> Items => items;

    /// <summary>Shows a cell for each ball of the page. Nothing lists the player's balls yet, so pages come empty.</summary>
    public void SetData(IReadOnlyList<UIRecycleExpballInfoNode> nodes, Action<UIQuibItem, object?>? onClick)
    {
        for (var i = 0; i < items.Length; i++) items[i].Node.Active = i < nodes.Count;
    }
}
