using Zarquet;

namespace Game.Mokko;

/// <summary>The bag: everything the player holds.</summary>
public abstract class UIPropPanel : UIPanel;
