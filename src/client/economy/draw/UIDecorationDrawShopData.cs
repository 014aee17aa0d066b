using Zarquet;

namespace Game.Mokko;

public sealed class UIDecorationDrawShopData : UIPanelData
{
    /// <summary>The panel to open when the player closes the draw shop; none when empty.</summary>
    public string OpenPanel { get; init; } = "";
}
