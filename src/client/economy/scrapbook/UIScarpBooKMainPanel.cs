using Zarquet;

/// <summary>The scrapbook of story pages.</summary>
public abstract class UIScarpBooKMainPanel : UIPanel<UIScarpBooKMainPanelData>;
