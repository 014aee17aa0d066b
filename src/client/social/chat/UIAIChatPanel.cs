using Zarquet;

namespace Game.Mokko;

/// <summary>Chat with the companions and the villagers.</summary>
public abstract class UIAIChatPanel : UIPanel;
