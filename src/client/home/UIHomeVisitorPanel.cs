using Mokko.Engine;
using Zarquet;

namespace UI.UIHome;

/// <summary>Another player's home, seen on a visit.</summary>
public abstract class UIHomeVisitorPanel : UIPanel<UIHomeVisitorPanel.PanelData>
{
    /// <summary>Scrolls the visited home; drags over its pieces are handed to it.</summary>
    public abstract ScrollView ScrollView { get; }

    public sealed class PanelData : UIPanelData
    {
        public Message.HomeInfo Info { get; init; } = new();
    }
}
