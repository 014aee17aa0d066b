namespace UI.UIDecoration;

/// <summary>How much recycling experience a theme has to gather for each unlock level of the draw.</summary>
public static class RecycleUnlockRules
{
    /// <summary>The width of a full progress bar.</summary>
    public const float BarWidth = 487;

    // Themes with a column of their own; any other needs nothing at every level.
    private const int MusicTheme = 7;
    private const int WorkTheme = 8;
    private const int VentureTheme = 12;

    public static int GetThemeExp(int themeType, NpcshopunlockJson row) => themeType switch
    {
        MusicTheme => row.Music,
        WorkTheme => row.Work,
        VentureTheme => row.Venture,
        _ => 0,
    };

    /// <summary>The last level whose experience is reached, 0 when none is.</summary>
    public static int Level(int themeType, long exp, IReadOnlyList<NpcshopunlockJson> rows)
    {
        var level = 0;
        for (var n = 1; n <= rows.Count; n++)
        {
            if (exp >= GetThemeExp(themeType, rows[n - 1])) level = n;
        }
        return level;
    }

    /// <summary>The share of the way from this level to the next; null at the last level.</summary>
    public static double? Share(int themeType, long exp, IReadOnlyList<NpcshopunlockJson> rows)
    {
        var level = Level(themeType, exp, rows);
        if (level >= rows.Count) return null;
        var next = GetThemeExp(themeType, rows[level]);
        var previous = level == 0 ? 0 : GetThemeExp(themeType, rows[level - 1]);
        return next == previous ? 1 : Math.Clamp((exp - previous) / (double)(next - previous), 0, 1);
    }

    /// <summary>Themes that hide draw entries, in table order of first appearance.</summary>
    public static List<int> Themes(IEnumerable<NpcshopdrawJson> entries) =>
        [.. entries.Where(entry => entry.hide > 0).Select(entry => entry.unlocktype).Distinct()];

    /// <summary>The hidden entries of a theme, by unlock level; ties keep table order.</summary>
    public static List<NpcshopdrawJson> EntriesOf(int themeType, IEnumerable<NpcshopdrawJson> entries) =>
        [.. entries.Where(entry => entry.hide == 1 && entry.unlocktype == themeType).OrderBy(entry => entry.unlocklevel)];

    /// <summary>The experience of a theme: entry t − 1 of the list, 0 beyond its end.</summary>
    public static uint ExpOf(int themeType, IReadOnlyList<uint> progress) =>
        themeType >= 1 && themeType <= progress.Count ? progress[themeType - 1] : 0;
}
