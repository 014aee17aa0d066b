/*
 * Creates the furniture records of a home's scenes and computes the home's score from them. Fill
 * adds the missing scenes through NewScene and NewPiece and then scores the home, and FurnishAll
 * builds on it to own every piece. A piece counts as owned through its UnlockedStyle list, which
 * is also what ScoreOf reads.
 */
namespace Mokko.Server;

/// <summary>How a scene is furnished when it is unlocked, and what the home scores.</summary>
public static class Furnishing
{
    public static uint SceneCount(World world) => (uint)world.Tables.All<FurnitureHomeJson>().Count();

    /// <summary>Gives every unlocked scene that has no record yet its pieces at their default places.</summary>
    public static void Fill(Player player, HomeState home)
    {
        for (var id = 1u; id <= home.LastScene; id++)
        {
            // Existing scenes are left untouched, so calling Fill again adds only what is missing.
            if (home.Scene(id) != null || player.World.Tables.Find<FurnitureHomeJson>(id) is not { } row) continue;
            home.Scenes.Add(NewScene(player, row));
        }

        // New scenes were appended at the end, so one that fills a gap has to be moved into id
        // order.
        home.Scenes.Sort((a, b) => a.SceneId.CompareTo(b.SceneId));
        home.Score = ScoreOf(player.World, home);
    }

    /// <summary>Unlocks the scenes up to the given one with every piece of them bought and built.</summary>
    public static void FurnishAll(Player player, uint lastScene)
    {
        var home = player.Get<HomeState>();
        // Has to be set before Fill, which stops at this scene.
        home.LastScene = lastScene;
        Fill(player, home);
        foreach (var piece in home.Scenes.SelectMany(scene => scene.FurnituresInHome))
        {
            // The score adds up every entry of the list, so a repeated style would be counted
            // twice.
            if (!piece.UnlockedStyle.Contains(piece.ItemId)) piece.UnlockedStyle.Add(piece.ItemId);
        }

        // Fill scored the home before the remaining pieces were unlocked; the level below needs
        // the final score.
        home.Score = ScoreOf(player.World, home);
        home.RewardedLevel = HomeSection.LevelOf(player.World, home.Score);
    }

    /// <summary>
    /// Points come from unlocked styles, not from placed pieces: one piece with styles worth 10 and
    /// 15 adds 25, one with none adds 0.
    /// </summary>
    public static uint ScoreOf(World world, HomeState home) => (uint)home.Scenes
        .SelectMany(scene => scene.FurnituresInHome)
        .SelectMany(piece => piece.UnlockedStyle)
        .Sum(style => world.Tables.Find<FurnitureJson>(style)?.point ?? 0);

    public static FurnitureJson RowOf(World world, uint furnitureId) => world.Row<FurnitureJson>(furnitureId);

    private static SceneInfo NewScene(Player player, FurnitureHomeJson row)
    {
        var lived = player.Neighbour != null;
        // Neighbours get a fixed like count between 3 and 13 that depends on the scene alone:
        // scene 1 gives 10, scene 2 gives 6.
        var scene = new SceneInfo { SceneId = row.id, LikeCount = lived ? 3 + (row.id * 7 % 11) : 0 };
        foreach (var id in row.furnitureorder.SelectMany(group => group))
        {
            var furniture = RowOf(player.World, (uint)id);
            // Pieces not owned are placed as well, but without a style.
            scene.FurnituresInHome.Add(NewPiece(furniture, owned: lived || furniture.isdefault == 1));
        }

        return scene;
    }

    private static FurnitureInfo NewPiece(FurnitureJson row, bool owned)
    {
        var piece = new FurnitureInfo
        {
            ItemId = row.id,
            Area = row.posdefault[0],
            PosX = row.posdefault[1],
            PosY = row.posdefault[2],
            FinishTime = DateTimeOffset.UnixEpoch.ToStamp(),
        };
        if (owned) piece.UnlockedStyle.Add(row.id);
        return piece;
    }
}
