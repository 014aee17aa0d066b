namespace Mokko.Server;

/// <summary>Who has asked this player for plays, and whom this player has asked today.</summary>
public sealed class PlayRequests : IPlayerState
{
    public static string Key => "play-requests";

    /// <summary>Friends waiting for a play from this player.</summary>
    public SortedSet<uint> AskedBy { get; set; } = [];

    /// <summary>Friends asked on <see cref="AskedOn"/>; each may be asked once a day.</summary>
    public SortedSet<uint> Asked { get; set; } = [];

    public DateOnly AskedOn { get; set; }

    /// <summary>The last day on which a neighbour asked this player for a play.</summary>
    public DateOnly NeighbourAskedOn { get; set; }

    public SortedSet<uint> AskedToday(DateOnly today)
    {
        if (AskedOn != today)
        {
            Asked.Clear();
            AskedOn = today;
        }

        return Asked;
    }
}
