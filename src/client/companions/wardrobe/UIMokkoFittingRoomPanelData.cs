using Zarquet;

namespace Game.Mokko;

public sealed class UIMokkoFittingRoomPanelData : UIPanelData
{
    /// <summary>The part or suit to try on.</summary>
    public uint ModuleItemID { get; set; }
}
