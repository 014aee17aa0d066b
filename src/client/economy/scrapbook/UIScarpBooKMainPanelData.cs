using Zarquet;

public sealed class UIScarpBooKMainPanelData : UIPanelData
{
    public E_OpenScarpBookType enterType { get; init; }
}
