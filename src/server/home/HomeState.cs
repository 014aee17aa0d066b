namespace Mokko.Server;

public sealed class HomeState : IPlayerState
{
    public static string Key => "home";

    /// <summary>The sum of the points of every style owned, built or not.</summary>
    public uint Score { get; set; }

    /// <summary>The scenes from 1 up to this one are the player's.</summary>
    public uint LastScene { get; set; } = 1;

    /// <summary>The unlocked scenes with all their pieces, locked ones included.</summary>
    public List<SceneInfo> Scenes { get; set; } = [];

    /// <summary>The highest home level whose reward has been taken.</summary>
    public uint RewardedLevel { get; set; }

    void IPlayerState.Begin(Player player)
    {
        // A neighbour moves in with a lived-in home, a few scenes along.
        if (player.Neighbour is { } neighbour) LastScene = 1 + (neighbour.id % Furnishing.SceneCount(player.World));
        Furnishing.Fill(player, this);

        // What the home starts with is not a level earned.
        RewardedLevel = HomeSection.LevelOf(player.World, Score);
    }

    public SceneInfo? Scene(uint sceneId) => Scenes.Find(scene => scene.SceneId == sceneId);
}
