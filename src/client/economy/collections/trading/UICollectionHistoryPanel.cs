using Zarquet;

namespace UI.UICollection;

/// <summary>The log of collection items received.</summary>
public abstract class UICollectionHistoryPanel : UIPanel;
