using Zarquet;

namespace UI.UIHome;

/// <summary>Announces a new home level.</summary>
public abstract class UIHomeLevelUpPanel : UIPanel<UIHomeLevelUpPanel.PanelData>
{
    [GMCommand]
    public static void OpenHomeLevelUpPanel() => UIKit.OpenPanel<UIHomeLevelUpPanel>(new PanelData());

    public sealed class PanelData : UIPanelData
    {
        /// <summary>Runs when the player closes the panel.</summary>
        public Action cb { get; init; } = () => { };
    }
}
