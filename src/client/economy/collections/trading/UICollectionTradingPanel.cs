using Zarquet;

namespace UI.UICollection;

/// <summary>Gives or offers a spare collection item to a friend.</summary>
public abstract class UICollectionTradingPanel : UIPanel<UICollectionTradingPanelData>;

public sealed class UICollectionTradingPanelData : UIPanelData
{
    public uint ItemID;
}
