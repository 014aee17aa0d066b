using Zarquet;

namespace Game.Mokko;

/// <summary>The battle pass with its tracks and quests.</summary>
public abstract class UIBattlePassPanel : UIPanel<UIBattlePassPanelData>;
