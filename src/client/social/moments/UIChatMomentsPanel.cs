using Zarquet;

namespace Game.Mokko;

/// <summary>The companions' moments and the replies to them.</summary>
public abstract class UIChatMomentsPanel : UIPanel;
