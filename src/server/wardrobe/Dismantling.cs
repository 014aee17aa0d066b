namespace Mokko.Server;

internal static class Dismantling
{
    /// <summary>
    /// Turns spare parts into points, and into experience of the part's theme toward the draw's hidden entries.
    /// A dismantled part stays in the collection and can be bought back.
    /// </summary>
    [Handles(MessageType.DismantleModule)]
    public static void Dismantle(World world, Player player, DismantleModuleRequest request)
    {
        Refusal.Unless(request.ModuleID.Count > 0, "Nothing to dismantle.");
        Refusal.Unless(request.ModuleID.Distinct().Count() == request.ModuleID.Count, "A part is named twice.");
        var points = 0L;
        foreach (var id in request.ModuleID)
        {
            var part = player.Owned().Find(id) ?? throw new Refusal($"Part {id} is not owned.");
            Refusal.Unless(part.Status == ModuleStatus.Unlocked && !part.IsTrading, $"Part {id} cannot be dismantled.");
            Refusal.Unless(part.CurrentMokkoId == 0, $"Part {id} is worn.");
            Refusal.Unless(!StartingLooks(player).Contains(id), $"Part {id} is what a companion came with.");
            part.Status = ModuleStatus.ModuleLost;
            part.IsNew = false;
            var item = world.Tables.Get<ItemJson>(id);
            points += item.value2;
            ThemeExperience.Gain(player, item);
        }
        player.ChangePartPoints(points);
        player.Changed(RefreshType.RefreshModules);
    }

    // A companion's slot goes back to its first part, so that part must stay.
    private static HashSet<uint> StartingLooks(Player player) =>
        [.. player.Get<CompanionState>().Mokkos.SelectMany(mokko => mokko.OriginalModules)];
}
