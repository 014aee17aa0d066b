using Zarquet;

namespace Game.Mokko;

/// <summary>The main scene opens without data.</summary>
public sealed class MainScenePanelData : UIPanelData;
