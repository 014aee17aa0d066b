using Zarquet;

namespace Game.Mokko;

public sealed class UIShopPanelData : UIPanelData
{
    /// <summary>Where the page opens: 1 at the top, 0 at the bottom.</summary>
    public float TargetScrollPos { get; init; } = 1;
}
