using Zarquet;

namespace UI.UICollection;

/// <summary>Asks friends who hold spares of a collection item for one.</summary>
public abstract class UICollectionApplyPanel : UIPanel<UICollectionApplyPanelData>;

public sealed class UICollectionApplyPanelData : UIPanelData
{
    public uint ItemID;

    /// <summary>Each friend who can be asked, with the copies they hold and whether the player has asked them already.</summary>
    public List<(Message.Friend friend, uint count, bool asked)> friendData = [];
}
