using Zarquet;

namespace Game.Mokko;

/// <summary>Turns shared content into a picture, to share or to keep.</summary>
public abstract class UISharePanel : UIPanel;
