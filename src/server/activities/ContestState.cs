namespace Mokko.Server;

/// <summary>The player's standing in each contest of the activity table, by its id.</summary>
public sealed class ContestState : IPlayerState
{
    public static string Key => "contests";

    public SortedDictionary<uint, ContestEntry> Entries { get; set; } = [];
}

/// <summary>One round of a contest as the player sees it, with what only the server keeps.</summary>
public sealed class ContestEntry
{
    /// <summary>The record that goes out, kept as it is sent.</summary>
    public Activity Record { get; set; } = new();

    /// <summary>The neighbour matched as the opponent; 0 while none is.</summary>
    public uint OpponentId { get; set; }

    /// <summary>Set once the rewards of the ended round are taken; the next round replaces the entry.</summary>
    public bool Claimed { get; set; }

    public DateTimeOffset End => Record.EndTime.ToDateTimeOffset();

    public bool IsMatched => OpponentId != 0;

    public bool IsOpen(DateTimeOffset now) => now < End;
}
