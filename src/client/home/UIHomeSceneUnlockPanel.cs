using Zarquet;

namespace UI.UIHome;

/// <summary>Offers the next scene once the current one is complete.</summary>
public abstract class UIHomeSceneUnlockPanel : UIPanel<UIHomeSceneUnlockPanel.PanelData>
{
    public sealed class PanelData : UIPanelData
    {
        /// <summary>Runs when the panel closes, whatever the outcome.</summary>
        public Action? action { get; init; }
    }
}
