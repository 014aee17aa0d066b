using Message;
using Zarquet;

namespace UI.UIHome;

/// <summary>The map of a home's scenes.</summary>
public abstract class UIHomeMapPanel : UIPanel<UIHomeMapPanel.UIHomeMapPanelData>
{
    public sealed class UIHomeMapPanelData : UIPanelData
    {
        public HomeInfo Info { get; init; } = new();
        public bool PlayAnim { get; init; }
        public uint CurSceneID { get; init; }
    }
}
