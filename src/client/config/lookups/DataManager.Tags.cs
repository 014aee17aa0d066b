/*
 * Looks up tags, themes, events and stories, by row id or by a table id and column name given as
 * text. The text lookups parse the id, find the row and pick the column in a switch, and Digits
 * writes the numbers. A missing row or an unlisted column gives an empty string.
 */
using System.Globalization;

public sealed partial class DataManager
{
    /// <summary>
    /// Falls back to 1, unlike the quality of an item, which falls back to 0.
    /// </summary>
    public int GetTagQuality(RowId tagId) => Tables.Find<TagJson>(tagId)?.quality ?? 1;

    /// <summary>The key of the tag's theme.</summary>
    public string GetTagSubType(RowId tagId) =>
        getJson<TagJson>(tagId) is { } tag ? getJson<EventtypeJson>(tag.subtype)?.subtype ?? "" : "";

    /// <summary>The first theme tag of this theme, or 0. Every theme tag counts for the general theme.</summary>
    public uint TagIDByThemeID(int themeId)
    {
        const int themeEffect = 7;
        const int generalTheme = 1;
        // Row 0 is left out because 0 is the answer for no tag. The query is lazy and runs only
        // when the next line asks for its first match.
        var themeTags = Tables.All<TagJson>().Where(tag => tag.tageffectid == themeEffect && tag.id != 0);
        // Theme 0 returns 0 without a search, theme 1 takes the first theme tag whatever its
        // value, and theme 5 takes the first whose tagvalue1 is 5.
        return themeId == 0 ? 0 : themeTags.FirstOrDefault(tag => themeId == generalTheme || tag.tagvalue1 == themeId)?.id ?? 0;
    }

    /// <summary>The name of the crystal's picture: that of its theme's best experience ball.</summary>
    public string GetEnergyCrystalSubTypeByID(RowId crystalId) =>
        Named<EnergyCrystalJson>(crystalId) is { } crystal && Tables.Find<EventtypeJson>(crystal.Eventsubtype) is { } theme
            ? theme.subtype + "_4"
            : "";

    /// <summary>
    /// Column names are matched exactly, case included, and a new column needs an arm of its own
    /// here.
    /// </summary>
    public string GetTagText(string tagId, string column) => (Tables.Find<TagJson>(ParseId(tagId)), column) switch
    {
        ({ } tag, nameof(TagJson.icon)) => tag.icon,
        ({ } tag, nameof(TagJson.type)) => Digits(tag.type),
        ({ } tag, nameof(TagJson.group)) => Digits(tag.group),
        ({ } tag, nameof(TagJson.name)) => Digits(tag.name),
        ({ } tag, nameof(TagJson.quality)) => Digits(tag.quality),
        ({ } tag, nameof(TagJson.grouporder)) => Digits(tag.grouporder),
        ({ } tag, nameof(TagJson.des)) => Digits(tag.des),
        _ => "",
    };

    public string GetEventText(string eventId, string column) => (Tables.Find<EventJson>(ParseId(eventId)), column) switch
    {
        ({ } row, nameof(EventJson.des)) => Digits(row.des),
        ({ } row, nameof(EventJson.story)) => Digits(row.story),
        ({ } row, nameof(EventJson.quality)) => Digits(row.quality),
        ({ } row, nameof(EventJson.subtype)) => Digits(row.subtype),
        _ => "",
    };

    public string GetStoryText(string storyId, string column) => (Tables.Find<StoryJson>(ParseId(storyId)), column) switch
    {
        ({ } row, nameof(StoryJson.pic)) => Digits(row.pic),
        ({ } row, nameof(StoryJson.text)) => Digits(row.text),
        _ => "",
    };

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
