using Zarquet;

namespace Game.Mokko;

/// <summary>Ways to make the home stronger, for a player whose home falls short of a level.</summary>
public abstract class UIBecomeStrongerPanel : UIPanel<UIPanelData>;
