using Zarquet;

namespace UI.UICollection;

/// <summary>A random pack, and the item that the server drew from it.</summary>
public sealed class UICollectionRandomPanelData : UIPanelData
{
    public uint RandomPkgId { get; init; }
    public uint ItemID { get; init; }
    public ulong ItemCount { get; init; }
}
