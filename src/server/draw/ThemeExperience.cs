namespace Mokko.Server;

/// <summary>
/// Recycling parts gathers experience in the part's theme, and each level of a theme opens its hidden draw entries.
/// The draw info tells the client each theme's experience by position: entry t − 1 is theme t.
/// </summary>
internal static class ThemeExperience
{
    // Themes whose unlock levels have a column of their own; any other needs nothing at every level.
    private const int MusicTheme = 7;
    private const int WorkTheme = 8;
    private const int VentureTheme = 12;

    /// <summary>Gives a recycled part's yield to its theme, when that theme opens anything in the draw.</summary>
    public static void Gain(Player player, ItemJson part)
    {
        if (part.value7 <= 0 || part.value2 <= 0 || !Themes(player.World).Contains(part.value7)) return;
        var gathered = player.Get<DrawState>().ThemeExp;
        gathered[part.value7] = gathered.GetValueOrDefault(part.value7) + (uint)part.value2;
    }

    /// <summary>Each theme's experience, from theme 1 up to the last theme that hides an entry.</summary>
    public static IEnumerable<uint> Progress(Player player)
    {
        var themes = Themes(player.World);
        var gathered = player.Get<DrawState>().ThemeExp;
        return themes.Count == 0 ? [] : Enumerable.Range(1, themes.Max()).Select(theme => gathered.GetValueOrDefault(theme));
    }

    /// <summary>The hidden entries that the player's themes have opened, in table order.</summary>
    public static List<NpcshopdrawJson> Unlocked(Player player)
    {
        var levels = player.World.Tables.All<NpcshopunlockJson>().OrderBy(row => row.id).ToList();
        var gathered = player.Get<DrawState>().ThemeExp;
        return [.. Hidden(player.World).Where(entry =>
            LevelOf(entry.unlocktype, gathered.GetValueOrDefault(entry.unlocktype), levels) >= entry.unlocklevel)];
    }

    /// <summary>The last level whose experience is reached, 0 when none is.</summary>
    public static int LevelOf(int theme, long exp, IReadOnlyList<NpcshopunlockJson> levels)
    {
        var level = 0;
        for (var n = 1; n <= levels.Count; n++)
        {
            if (exp >= Needed(theme, levels[n - 1])) level = n;
        }
        return level;
    }

    private static int Needed(int theme, NpcshopunlockJson row) => theme switch
    {
        MusicTheme => row.Music,
        WorkTheme => row.Work,
        VentureTheme => row.Venture,
        _ => 0,
    };

    private static IEnumerable<NpcshopdrawJson> Hidden(World world) => world.Tables.All<NpcshopdrawJson>().Where(entry => entry.hide > 0);

    private static HashSet<int> Themes(World world) => [.. Hidden(world).Select(entry => entry.unlocktype).Where(theme => theme > 0)];
}
