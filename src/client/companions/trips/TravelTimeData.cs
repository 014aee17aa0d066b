using Zarquet;

namespace Game.Mokko.Travel;

/// <summary>What a trip's tags save, worked out by the opener.</summary>
public sealed class TravelTimeData : UIPanelData
{
    public List<uint> timeTagList { get; init; } = [];
    public List<uint> notOwnedTagGroup { get; init; } = [];
    public uint curSelectEnergyId { get; init; }
    public string totalTime { get; init; } = "";
    public string newTime { get; init; } = "";

    /// <summary>The speed-up, in percent.</summary>
    public uint addTravelRate { get; init; }

    /// <summary>Seconds saved; shown without its sign.</summary>
    public int decoTime { get; init; }
}
