using Zarquet;

namespace Game.Mokko;

/// <summary>Says that something needs the premium track, and leads to the battle pass.</summary>
public abstract class UIUnlockMvpPanel : UIPanel;
