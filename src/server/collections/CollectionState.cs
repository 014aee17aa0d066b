namespace Mokko.Server;

/// <summary>
/// The player's collection. A received item waits in <see cref="History"/> until the player has seen it; only then does
/// it join <see cref="Counts"/>, so that the client can still show a first copy as new.
/// </summary>
public sealed class CollectionState : IPlayerState, IWaitsForTurn
{
    public static string Key => "collections";

    /// <summary>Copies held, by item id, of every season.</summary>
    public SortedDictionary<uint, uint> Counts { get; set; } = [];

    /// <summary>Every item received, oldest first.</summary>
    public List<CollectionHistory> History { get; set; } = [];

    public uint LastHistoryId { get; set; }

    /// <summary>The season that <see cref="Score"/> and the claims belong to.</summary>
    public uint SeasonId { get; set; }

    public uint Score { get; set; }

    /// <summary>The end of the run of the season that the score belongs to; a season that runs again has a later one.</summary>
    public DateTimeOffset? RunEnd { get; set; }

    /// <summary>The end of the season for which the player is to hear of the next one; none while no call waits.</summary>
    public DateTimeOffset? TurnCalled { get; set; }

    /// <summary>Levels claimed, counted from 1: by category id; 0 for the score rewards, 1 for the season total.</summary>
    public SortedDictionary<uint, SortedSet<uint>> Claimed { get; set; } = [];
}
