using Zarquet;

namespace Game.Mokko;

/// <summary>The playing companion's details, with renaming.</summary>
public abstract class UIInfoDetailPanel : UIPanel;
