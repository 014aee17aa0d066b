namespace Mokko.Server;

internal static class HomeHandlers
{
    /// <summary>Places pieces, each by the style that it is to wear; a style the piece owns switches it in place.</summary>
    [Handles(MessageType.UseFurniture)]
    public static void UseFurniture(World world, Player player, UseFurnitureRequest request)
    {
        var home = player.Get<HomeState>();
        var scene = home.Scene(request.SceneId) ?? throw new Refusal($"Scene {request.SceneId} is not unlocked.");
        foreach (var placed in request.Furnitures)
        {
            var row = Furnishing.RowOf(world, placed.ItemId);
            var piece = scene.FurnituresInHome.FirstOrDefault(kept => kept.UnlockedStyle.Contains(placed.ItemId))
                ?? throw new Refusal($"No piece of scene {scene.SceneId} owns the style {placed.ItemId}.");
            Refusal.Unless(row.area.Contains(placed.Area), Code.Bug, $"{row.id} does not stand in area {placed.Area}.");
            (piece.ItemId, piece.Area, piece.PosX, piece.PosY) = (placed.ItemId, placed.Area, placed.PosX, placed.PosY);
        }

        var clash = Footprints.FirstClash(world, scene.FurnituresInHome);
        Refusal.Unless(clash == null, Code.Bug, $"{clash?.ItemId} would stand on another piece.");
        player.Changed(RefreshType.RefreshHome);
    }

    /// <summary>
    /// A neighbour's companion drops by whenever the player walks into a scene, and its owner likes the scene the first
    /// time that they come.
    /// </summary>
    [Handles(MessageType.EnterScene)]
    public static void EnterScene(World world, Player player, EnterSceneRequest request)
    {
        var scene = player.Get<HomeState>().Scene(request.SceneId) ?? throw new Refusal($"Scene {request.SceneId} is not unlocked.");
        var callers = world.AllNeighbours().Where(neighbour => neighbour.Get<CompanionState>().Playing() != null).ToList();
        scene.Visitors.Clear();
        if (callers.Count > 0)
        {
            var caller = callers[world.Random.Next(callers.Count)];
            scene.Visitors.Add(VisitorFrom(caller));
            HomeVisits.LikeOnce(player, caller, scene);
        }

        player.Changed(RefreshType.RefreshHome);
    }

    private static HomeVisitor VisitorFrom(Player neighbour)
    {
        var companion = neighbour.Get<CompanionState>().Playing()!;
        return new HomeVisitor { MokkoId = companion.MokkoID, Nickname = neighbour.Nickname, Modules = { companion.Modules } };
    }
}
