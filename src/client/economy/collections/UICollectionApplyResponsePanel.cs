using Zarquet;

namespace UI.UICollection;

/// <summary>Answers a friend's ask for a collection item.</summary>
public abstract class UICollectionApplyResponsePanel : UIPanel;

public sealed class UICollectionApplyResponsePanelData : UIPanelData
{
    public Message.CollectionTrade? Trade;
}
