namespace Mokko.Server;

/// <summary>A player's companions and the tags that they have brought.</summary>
public sealed class CompanionState : IPlayerState
{
    private const uint FirstLimit = 3;

    public static string Key => "companions";

    public List<MokkoInfo> Mokkos { get; set; } = [];

    /// <summary>The id of the companion shown; 0 while there is none.</summary>
    public uint PlayingId { get; set; }

    /// <summary>How many may be kept.</summary>
    public uint Limit { get; set; } = FirstLimit;

    /// <summary>Whether the game has given the companion that follows the first.</summary>
    public bool SecondGranted { get; set; }

    public SortedSet<uint> Tags { get; set; } = [];

    /// <summary>The tags not yet looked at in the catalogue.</summary>
    public SortedSet<uint> UnseenTags { get; set; } = [];

    public MokkoInfo? Playing() => Mokkos.Find(mokko => mokko.MokkoID == PlayingId);
}
