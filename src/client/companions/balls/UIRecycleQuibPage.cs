namespace Game.Mokko;

/// <summary>A page of eight balls in the recycling list.</summary>
public sealed class UIRecycleQuibPage : Component
{
    [Bind] private UIQuibItem[] items = null!;

    public IReadOnlyList<UIQuibItem> Items => items;

    /// <summary>Pages are given no balls: nothing lists the player's experience balls yet.</summary>
    public void SetData(IReadOnlyList<UIRecycleExpballInfoNode> nodes, Action<UIQuibItem, object?>? onClick) { }
}
