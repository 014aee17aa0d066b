using Zarquet;

namespace Game.Mokko;

/// <summary>The list of the player's companions, with the one on show in detail.</summary>
public abstract class UIInfoDetailPanel : UIPanel;
