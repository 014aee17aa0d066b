namespace Game.Mokko;

/// <summary>How the tag codex groups the Tag table: one group per theme, and the personality tags last.</summary>
public static class CodexShelves
{
    public const int PersonalityRowLength = 4;
    private const int PersonalityTag = 1;
    private const int ThemeTag = 2;

    /// <summary>A theme and its tags, in the order of the codex.</summary>
    public readonly record struct Shelf(int Theme, IReadOnlyList<uint> Tags, bool IsPersonality);

    public static List<Shelf> Shelves(IReadOnlyList<TagJson> table)
    {
        var themes = table.Where(tag => tag.type == ThemeTag)
            .GroupBy(tag => tag.subtype)
            .OrderBy(group => group.Key)
            .Select(group => new Shelf(group.Key, [.. group.OrderBy(tag => tag.grouporder).Select(tag => tag.id)], false));
        var personality = new Shelf(0, [.. table.Where(tag => tag.type == PersonalityTag).Select(tag => tag.id)], true);
        return [.. themes, personality];
    }

    /// <summary>
    /// The rows of a shelf: personality tags by fours, the last row holding what is left over; theme tags one row per
    /// group, in the order in which the groups first come.
    /// </summary>
    public static List<List<uint>> Rows(Shelf shelf)
    {
        if (shelf.IsPersonality) return [.. shelf.Tags.Chunk(PersonalityRowLength).Select(row => row.ToList())];
        var byGroup = shelf.Tags.GroupBy(id => DataManager.Instance.getJson<TagJson>(id)?.group ?? 0);
        return [.. byGroup.Select(group => group.ToList())];
    }

    /// <summary>The height of an unfolded group of this many rows.</summary>
    public static float GroupHeight(int rows) => rows * 135 + 90 + (rows - 1) * 20 + 172;

    /// <summary>The height of a row's info box, from the lines of the description when the tag is collected.</summary>
    public static float InfoBoxHeight(bool collected, int lines)
    {
        if (!collected) return 218;
        var words = WordsHeight(lines);
        return words > 150 ? words + 218 - 150 : 218;
    }

    /// <summary>The height that a description of this many lines takes.</summary>
    public static float WordsHeight(int lines) => lines * 41 + 30;

    /// <summary>The height of a row whose info box is open.</summary>
    public static float OpenRowHeight(float boxHeight) => Math.Max(358, boxHeight + 358 - 218);
}
