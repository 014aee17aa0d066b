using Zarquet;

namespace Game.Mokko;

public sealed class UITagUpdatePanelData : UIPanelData
{
    /// <summary>When not 0, the page scrolls to the selected ball as it shows.</summary>
    public uint jumpQuibId { get; init; }
}
