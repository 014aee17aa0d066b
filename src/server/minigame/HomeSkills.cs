namespace Mokko.Server;

/// <summary>
/// What the home lends the puzzle: a skill for every home level reached, and for each special square that those skills
/// strengthen, one level more for each level of skill owned.
/// </summary>
internal static class HomeSkills
{
    /// <summary>The skills of the home levels reached, in level order.</summary>
    public static IEnumerable<FurnitureSkillJson> Owned(Player player)
    {
        var level = HomeSection.LevelOf(player.World, player.Get<HomeState>().Score);
        return player.World.Tables.All<FurnitureSkillJson>().Where(skill => skill.id <= level);
    }

    /// <summary>
    /// The special squares above the first level: a square starts at level 1 and gains the highest level of skill owned in
    /// each group of skills that strengthens it. A square that is not listed is at level 1.
    /// </summary>
    public static IEnumerable<CrystalGameBlock> SquareLevels(Player player, IReadOnlyCollection<FurnitureSkillJson> owned)
    {
        var highest = owned.GroupBy(skill => skill.group).ToDictionary(group => group.Key, group => group.Max(skill => skill.grouplevel));
        foreach (var square in player.World.Tables.All<BlockspecialJson>())
        {
            var gained = square.homeskills.Distinct().Sum(group => Math.Max(0, highest.GetValueOrDefault(group)));
            if (gained > 0) yield return new CrystalGameBlock { BlockId = square.id, Level = 1 + (uint)gained };
        }
    }
}
