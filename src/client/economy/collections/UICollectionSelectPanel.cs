using Zarquet;

namespace UI.UICollection;

/// <summary>Lets the player choose from a choice pack.</summary>
public abstract class UICollectionSelectPanel : UIPanel<UICollectionSelectPanelData>;
