using Zarquet;

namespace UI.UICollection;

/// <summary>Tears a random pack open.</summary>
public abstract class UICollectionRandomPanel : UIPanel<UICollectionRandomPanelData>;
