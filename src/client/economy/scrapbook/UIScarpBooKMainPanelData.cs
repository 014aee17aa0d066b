using Zarquet;

/// <summary>How the album was reached.</summary>
public sealed class UIScarpBooKMainPanelData : UIPanelData
{
    public E_OpenScarpBookType enterType { get; init; }
}
