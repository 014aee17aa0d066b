namespace Mokko.Server;

/// <summary>Who has liked which scene of a player's home.</summary>
public sealed class HomeLikes : IPlayerState
{
    public static string Key => "home-likes";

    /// <summary>The players who liked each scene, by scene id.</summary>
    public SortedDictionary<uint, SortedSet<uint>> ByScene { get; set; } = [];

    public SortedSet<uint> Of(uint sceneId)
    {
        if (!ByScene.TryGetValue(sceneId, out var players)) ByScene[sceneId] = players = [];
        return players;
    }
}
