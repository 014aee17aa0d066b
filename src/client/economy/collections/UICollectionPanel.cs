using Zarquet;

namespace Game.Mokko;

/// <summary>The collections and their seasons.</summary>
public abstract class UICollectionPanel : UIPanel;
