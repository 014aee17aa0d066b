using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>Shows gifted collection items, which fly to the collection button once claimed.</summary>
public sealed class UICollectionGetPanel : UIPanel<UICollectionGetPanelData>;

public sealed class UICollectionGetPanelData : UIPanelData
{
    public List<CollectionHistory> Gifts = [];
    public bool IsOpenInMainPanel;
    public Vector2 TargetPos;
}
