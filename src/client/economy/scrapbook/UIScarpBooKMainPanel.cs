using Zarquet;

/// <summary>The photo album of the companions' journeys.</summary>
public abstract class UIScarpBooKMainPanel : UIPanel<UIScarpBooKMainPanelData>;
