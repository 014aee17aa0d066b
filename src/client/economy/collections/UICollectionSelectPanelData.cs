using Zarquet;

namespace UI.UICollection;

/// <summary>A choice pack, and how many of its items are to be chosen.</summary>
public sealed class UICollectionSelectPanelData : UIPanelData
{
    public int SelectMaxCount { get; init; }
    public uint PackID { get; init; }
}
