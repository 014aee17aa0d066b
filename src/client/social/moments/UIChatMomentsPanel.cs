using Zarquet;

namespace Game.Mokko;

/// <summary>The feed of moments from the companions and the neighbours.</summary>
public abstract class UIChatMomentsPanel : UIPanel;
