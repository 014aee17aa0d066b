namespace Mokko.Server;

/// <summary>Buying pieces and their styles, moving on to the next scene, and taking the reward of a home level.</summary>
internal static class FurnitureShop
{
    /// <summary>
    /// Unlocks a style of a piece that the scene holds. Only a piece's first style is built, from now on for the
    /// time its row gives; a further style is ready at once and is put on through placing.
    /// </summary>
    [Handles(MessageType.BuyFurniture)]
    public static void Buy(World world, Player player, BuyFurnitureRequest request)
    {
        var style = Furnishing.RowOf(world, request.ItemId);
        var home = player.Get<HomeState>();
        var scene = home.Scene(request.SceneId) ?? throw new Refusal($"Scene {request.SceneId} is not unlocked.");
        var piece = scene.FurnituresInHome.FirstOrDefault(kept => Furnishing.RowOf(world, kept.ItemId).group == style.group)
            ?? throw new Refusal($"Scene {scene.SceneId} holds no piece of the group {style.group}.");
        Refusal.Unless(!piece.UnlockedStyle.Contains(style.id), Code.AlreadySelled, $"The style {style.id} is owned already.");
        Refusal.Unless(player.Get<PuzzleState>().Level >= style.needlevel, $"The style {style.id} wants level {style.needlevel}.");

        player.Spend(style.pricetype, style.price);
        if (piece.UnlockedStyle.Count == 0)
        {
            piece.ItemId = style.id;
            piece.FinishTime = world.Now.AddSeconds(style.time).ToStamp();
        }

        piece.UnlockedStyle.Add(style.id);
        var level = HomeSection.LevelOf(world, home.Score);
        home.Score = Furnishing.ScoreOf(world, home);
        player.Changed(RefreshType.RefreshHome);
        // A new home level brings its skill to the puzzle.
        if (HomeSection.LevelOf(world, home.Score) != level) player.Changed(RefreshType.RefreshCrystalGame);
    }

    /// <summary>Opens the scene after the last one, once every piece of the last one stands built.</summary>
    [Handles(MessageType.UnlockScene)]
    public static void UnlockScene(World world, Player player, UnlockSceneRequest request)
    {
        var home = player.Get<HomeState>();
        Refusal.Unless(request.SceneId == home.LastScene + 1, $"Scene {request.SceneId} does not follow {home.LastScene}.");
        world.Row<FurnitureHomeJson>(request.SceneId);
        var unfinished = home.Scene(home.LastScene)?.FurnituresInHome.FirstOrDefault(piece => !IsBuilt(piece, world.Now));
        Refusal.Unless(unfinished == null, $"The piece {unfinished?.ItemId} of scene {home.LastScene} is not built yet.");

        home.LastScene = request.SceneId;
        Furnishing.Fill(player, home);
        // The villagers who call at the home follow it into the new scene.
        player.Changed(RefreshType.RefreshHome, RefreshType.RefreshNpc);
    }

    /// <summary>Grants the rewards of every home level reached since the last claim, and nothing to a claim made again.</summary>
    [Handles(MessageType.ReceiveFurnitureCollectionReward)]
    public static ItemRewards ClaimLevelReward(World world, Player player)
    {
        var home = player.Get<HomeState>();
        var level = HomeSection.LevelOf(world, home.Score);
        Refusal.Unless(level > 0, "No home level is reached yet.");

        // The answer to the claim was lost, and the level-up panel claims again: it hears that all is taken, with nothing
        // new, and gets the holdings that the lost answer carried.
        if (level == home.RewardedLevel)
        {
            player.Changed(RefreshType.RefreshHome, RefreshType.RefreshCurrency, RefreshType.RefreshItem);
            return new ItemRewards();
        }


        var granted = new ItemRewards();
        for (var reached = home.RewardedLevel + 1; reached <= level; reached++)
        {
            if (world.Row<FurnitureSkillJson>(reached).reward is [var item, var count]) granted.Rewards.Add(player.Grant(item, count));
        }

        home.RewardedLevel = level;
        player.Changed(RefreshType.RefreshHome);
        return granted;
    }

    private static bool IsBuilt(FurnitureInfo piece, DateTimeOffset now) =>
        piece.UnlockedStyle.Contains(piece.ItemId) && (piece.FinishTime?.ToDateTimeOffset() ?? DateTimeOffset.UnixEpoch) < now;
}
