namespace Mokko.Server;

/// <summary>How many offers and asks a player has sent on <see cref="Day"/>; gifts are not counted.</summary>
public sealed class TradeCounts : IPlayerState
{
    public static string Key => "collection-trade-counts";

    public DateOnly Day { get; set; }

    public uint Offers { get; set; }

    public uint Asks { get; set; }

    /// <summary>The last day on which a neighbour offered this player a trade or asked for a spare.</summary>
    public DateOnly NeighbourCameOn { get; set; }

    /// <summary>Starts the counts again on a new day.</summary>
    public TradeCounts On(DateOnly today)
    {
        if (Day != today) (Day, Offers, Asks) = (today, 0, 0);
        return this;
    }
}
