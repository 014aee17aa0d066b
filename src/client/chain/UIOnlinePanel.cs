using Zarquet;

namespace Game.Mokko;

/// <summary>Shows what putting a companion on chain would cost.</summary>
public abstract class UIOnlinePanel : UIPanel<UIOnlinePanelData>;
