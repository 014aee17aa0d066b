using Zarquet;

namespace UI.UIDecoration;

public sealed class UIGettingDecorationPopUpPanelData : UIPanelData
{
    public uint ItemID { get; init; }

    /// <summary>False while the items of a ten-draw are revealed one by one.</summary>
    public bool SingleDraw { get; init; } = true;
}
