namespace Mokko.Server;

/// <summary>How far the player is in the tutorial and its side tutorials, and which of their steps have paid out.</summary>
public sealed class GuideState : IPlayerState
{
    public static string Key => "guide";

    /// <summary>Set at the first login; a player who came with a companion has no tutorial.</summary>
    public bool Begun { get; set; }

    /// <summary>The main tutorial's step; 0 once it is over.</summary>
    public uint Step { get; set; }

    /// <summary>The last step of each side tutorial, by its group; 0 while it has not started.</summary>
    public SortedDictionary<uint, uint> Scattered { get; set; } = [];

    /// <summary>Steps whose reward has been given, so that a step reported again pays nothing.</summary>
    public SortedSet<uint> Rewarded { get; set; } = [];

    /// <summary>The reading steps whose moment has been given.</summary>
    public SortedSet<uint> MomentsSeeded { get; set; } = [];
}
