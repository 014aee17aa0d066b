using Message;

namespace Game.Mokko;

/// <summary>The counts and targets that every collection view shows, worked out from the player's records.</summary>
public static class CollectionRules
{
    /// <summary>Entries in the category's record; 0 when it has none.</summary>
    public static int CategoryCount(IEnumerable<CollectionType> collections, uint category) =>
        collections.FirstOrDefault(record => record.Type == category)?.Collections.Count ?? 0;

    /// <summary>Entries of every record whose item belongs to the season; items of earlier seasons do not count.</summary>
    public static int SeasonCount(IEnumerable<CollectionType> collections, uint seasonId, Func<uint, int> seasonOf) =>
        collections.SelectMany(record => record.Collections).Count(held => seasonOf(held.ItemID) == seasonId);

    /// <summary>The thresholds of the category's reward levels, in the season's order; empty for no category of it.</summary>
    public static List<int> Thresholds(SeasonJson? season, uint category)
    {
        if (season == null) return [];
        var index = season.collecttype.IndexOf((int)category);
        return index < 0 ? [] : season.collectneed.ElementAtOrDefault(index) ?? [];
    }

    /// <summary>The last threshold of the category: its full size.</summary>
    public static int Target(SeasonJson? season, uint category) => Thresholds(season, category).LastOrDefault();

    /// <summary>The season items that its grand prize needs.</summary>
    public static int TotalNeed(SeasonJson? season) => season?.collectneed.FirstOrDefault()?.FirstOrDefault() ?? 0;

    /// <summary>A share for a bar, 0 when there is nothing to fill.</summary>
    public static float Fill(int have, int target) => target <= 0 ? 0 : Math.Clamp((float)have / target, 0, 1);

    public static bool Flag(IReadOnlyList<bool>? flags, int index) => flags != null && index < flags.Count && flags[index];
}
