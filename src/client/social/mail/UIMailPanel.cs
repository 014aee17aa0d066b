using Zarquet;

namespace Game.Mokko;

/// <summary>The player's mail.</summary>
public abstract class UIMailPanel : UIPanel;
