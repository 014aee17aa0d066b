using Zarquet;

namespace UI.UIHome;

/// <summary>Unlocks, buys and builds a piece of furniture, or switches its style.</summary>
public abstract class UIHomeFurnitureUnlockPanel : UIPanel<UIHomeFurnitureUnlockPanel.PanelData>
{
    public sealed class PanelData : UIPanelData
    {
        public uint FurnitureItemID { get; init; }
        public uint SceneID { get; init; }

        /// <summary>Opened to build a piece, rather than to choose among the styles of one the player has.</summary>
        public bool Build { get; init; }
    }
}
