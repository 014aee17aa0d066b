using Zarquet;

namespace Game.Mokko;

/// <summary>The always-on strip above every screen, where chat lines from companions and NPCs come in.</summary>
public sealed class UIAITopPanel : UIPanel;
