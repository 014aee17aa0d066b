using Zarquet;

namespace UI.UIMokkoInfo;

public sealed class UIMokkoWearingEquipmentDetailInfoData : UIPanelData
{
    /// <summary>Every part that the companion wears.</summary>
    public List<int> AllWearingEquipmentIDs { get; set; } = [];

    /// <summary>The part to describe.</summary>
    public int CurrentWearingEquipmentID { get; set; }
}
