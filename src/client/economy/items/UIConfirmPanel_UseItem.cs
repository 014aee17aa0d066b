using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before an item is spent.</summary>
public abstract class UIConfirmPanel_UseItem : UIPanel<UIConfirmPanel_UseItemData>;
