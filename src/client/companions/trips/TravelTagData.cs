using Message;
using Zarquet;

namespace Game.Mokko.Energy;

/// <summary>What a trip with an energy item touches.</summary>
public sealed class TravelTagData : UIPanelData
{
    /// <summary>The events that the trip can bring.</summary>
    public GetValidEventsResponse data { get; init; } = new();

    /// <summary>The identity that the trip is about.</summary>
    public CoredesJson json { get; init; } = new();

    public uint curSelectEnergyId { get; init; }

    /// <summary>Season tags show their "+1".</summary>
    public bool openSeason { get; init; }
}
