namespace Mokko.Server;

/// <summary>A player's currencies and bag. Change it through <see cref="Inventory"/>.</summary>
public sealed class Holdings : IPlayerState
{
    public static string Key => "holdings";

    /// <summary>By item id; nothing is held with a count of 0.</summary>
    public SortedDictionary<uint, uint> Counts { get; set; } = [];

    /// <summary>The items not yet looked at in the bag.</summary>
    public SortedSet<uint> Unseen { get; set; } = [];

    /// <summary>What dismantled and duplicate parts turn into. They have no item of their own.</summary>
    public uint PartPoints { get; set; }
}
