using Zarquet;

namespace UI.UICollection;

/// <summary>Answers a friend's offer to trade a collection item.</summary>
public abstract class UICollectionExchangePanel : UIPanel;

public sealed class UICollectionExchangePanelData : UIPanelData
{
    public string FriendName = "";
    public uint ItemID;
    public Message.CollectionTrade? Trade;
}
