using Zarquet;

namespace Game.Mokko;

/// <summary>Puts a companion on the chain.</summary>
public abstract class UIOnlinePanel : UIPanel<UIOnlinePanelData>;
