using System.Globalization;
using Message;

namespace UI.UIDecoration;

/// <summary>What the decoration book counts: collected parts, book levels and each slot's listed decorations.</summary>
public static class DecorationBookRules
{
    /// <summary>Parts that the player has had, lost ones included.</summary>
    public static int CollectedCount(IEnumerable<UserModule> modules) => modules.Count(part => part.Status != ModuleStatus.Unknown);

    /// <summary>The last milestone, in table order, that the count reaches; level 0 and no row before the first.</summary>
    public static (int Level, ModulesCollectJson? Row) BookLevel(int collected, IReadOnlyList<ModulesCollectJson> rows)
    {
        var reached = rows.LastOrDefault(row => row.num <= collected);
        return ((int?)reached?.id ?? 0, reached);
    }

    /// <summary>
    /// How far the count is into its level. At the last level the span is that between the last two rows, so done may
    /// pass it; a book without milestones, or whose last two share a count, reads as full.
    /// </summary>
    public static (int Done, int Span) Progress(int collected, IReadOnlyList<ModulesCollectJson> rows)
    {
        var (level, row) = BookLevel(collected, rows);
        var reached = row?.num ?? 0;
        var next = rows.FirstOrDefault(candidate => candidate.id == level + 1);
        if (next != null) return (collected - reached, next.num - reached);
        var previous = rows.FirstOrDefault(candidate => candidate.id == level - 1)?.num ?? 0;
        return (collected - reached, Math.Max(0, reached - previous));
    }

    /// <summary>The bar's share of its track, 0 to 1.</summary>
    public static float Share(int done, int span) => span <= 0 ? 1 : Math.Clamp(done / (float)span, 0, 1);

    /// <summary>The bonus in hundredths of a percent, as "-2.5%" or "-3%".</summary>
    public static string BonusText(int hundredths)
    {
        var percent = hundredths / 100m;
        return percent % 1 != 0
            ? string.Format(CultureInfo.InvariantCulture, "-{0:F1}%", (double)percent)
            : string.Format(CultureInfo.InvariantCulture, "-{0}%", (int)percent);
    }

    /// <summary>The slot of a decoration's part, or 0 for anything else.</summary>
    public static int SlotOf(ItemJson item) =>
        item.valuegroup1 is [var part] ? DataManager.Instance.getJson<MokkoModulesJson>(part)?.type ?? 0 : 0;

    public static bool IsListed(ItemJson item) => item is { type: ItemKinds.Wearable, value5: 1, valuegroup1.Count: 1 };

    /// <summary>The listed decorations of a slot, in table order.</summary>
    public static List<uint> Listed(int slot) =>
        [.. DataManager.Instance.Tables.All<ItemJson>().Where(item => IsListed(item) && SlotOf(item) == slot).Select(item => item.id)];

    /// <summary>Listed decorations of the slot that the player owns or has lost.</summary>
    public static int OwnedIn(int slot, IReadOnlyDictionary<uint, UserModule> byId) => Listed(slot).Count(id =>
        byId.GetValueOrDefault(id) is { Status: ModuleStatus.Unlocked or ModuleStatus.ModuleLost });

    /// <summary>Ids split into rows of at most <paramref name="perRow"/>.</summary>
    public static List<uint[]> Rows(IReadOnlyList<uint> ids, int perRow) => [.. ids.Chunk(perRow)];
}
