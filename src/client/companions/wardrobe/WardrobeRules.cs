using Message;

namespace Game.Mokko;

/// <summary>Which owned parts the wardrobe and the dismantle list show, and in what order.</summary>
public static class WardrobeRules
{
    public const int RowLength = 5;

    private const uint NewWeight = 100_000_000;
    private const uint QualityWeight = 1_000_000;
    private const uint DismantleQualityWeight = 10_000_000;

    private static DataManager Data => DataManager.Instance;

    /// <summary>A part that no companion wears, that is not on trade and not part of the companion's first look.</summary>
    public static bool IsSpare(UserModule part, MokkoInfo? playing) =>
        part is { CurrentMokkoId: 0, Status: ModuleStatus.Unlocked, IsTrading: false }
        && !(playing?.OriginalModules.Contains(Outfits.PartOfItem(part.ModuleId)) ?? false);

    /// <summary>New parts first, then higher quality, then higher ids; then every suit of which a part is owned.</summary>
    public static List<UserModule> WardrobeEntries(IEnumerable<UserModule> owned, MokkoInfo? playing, Func<uint, UserModule?> find)
    {
        var entries = owned.Where(part => IsSpare(part, playing)).OrderByDescending(WardrobeKey).ToList();
        foreach (var suit in Data.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Suit))
        {
            if (suit.valuegroup1.Any(id => find((uint)id) is { Status: ModuleStatus.Unlocked }))
            {
                entries.Add(new UserModule { ModuleId = suit.id, Status = ModuleStatus.Unlocked });
            }
        }
        return entries;
    }

    /// <summary>Lower quality first, then the slots in the configured order, then lower ids.</summary>
    public static List<uint> DismantleCandidates(IEnumerable<UserModule> owned, MokkoInfo? playing)
    {
        var order = Data.Config(Tuning.Decorations).valuegroup2;
        return [.. owned.Where(part => IsSpare(part, playing)).Select(part => part.ModuleId).OrderBy(id => DismantleKey(id, order))];
    }

    /// <summary><see cref="DecorationFilterType.All"/> leaves suits out, and <see cref="DecorationFilterType.Suit"/> shows nothing else.</summary>
    public static bool PassesType(uint itemId, DecorationFilterType type)
    {
        var pieces = Item(itemId)?.valuegroup1.Count ?? 0;
        return type switch
        {
            DecorationFilterType.All => pieces == 1,
            DecorationFilterType.Suit => pieces > 1,
            _ => pieces == 1 && SlotOf(itemId) == (int)type,
        };
    }

    /// <summary>The dismantle list's own test: it has no suit filter, and <c>All</c> lets anything through.</summary>
    public static bool PassesDismantleType(uint itemId, DecorationFilterType type) =>
        type == DecorationFilterType.All || ((Item(itemId)?.valuegroup1.Count ?? 0) <= 1 && SlotOf(itemId) == (int)type);

    public static bool PassesTheme(uint itemId, int theme) => theme == 0 || Item(itemId)?.value7 == theme;

    /// <summary>The slot of a single part, 1 to 8; 0 for anything else.</summary>
    public static int SlotOf(uint itemId) => Outfits.Part(Outfits.PartOfItem(itemId))?.type ?? 0;

    public static bool IsSuit(uint itemId) => Item(itemId)?.type == ItemKinds.Suit;

    /// <summary>
    /// The parts of a suit that the companion wears and can take off. What it came with stays on, as its slot has
    /// nothing else to go back to, and the server refuses to take it off.
    /// </summary>
    public static List<uint> PartsToTakeOff(uint suitId, MokkoInfo playing, Func<uint, UserModule?> find) =>
        [.. (Item(suitId)?.valuegroup1 ?? []).Select(id => (uint)id)
            .Where(id => find(id)?.CurrentMokkoId == playing.MokkoID && !playing.OriginalModules.Contains(Outfits.PartOfItem(id)))];

    /// <summary>The ids of one row of a list.</summary>
    public static IEnumerable<uint> Row(IReadOnlyList<uint> ids, int row) => ids.Skip(row * RowLength).Take(RowLength);

    public static int RowCount(int entries) => (entries + RowLength - 1) / RowLength;

    private static ItemJson? Item(uint id) => Data.getJson<ItemJson>(id);

    private static uint WardrobeKey(UserModule part) =>
        (part.IsNew ? NewWeight : 0) + (uint)(Item(part.ModuleId)?.quality ?? 0) * QualityWeight + part.ModuleId;

    private static uint DismantleKey(uint id, List<int> order)
    {
        var place = order.IndexOf(SlotOf(id));
        return (uint)(Item(id)?.quality ?? 0) * DismantleQualityWeight + (uint)Math.Max(place, 0) * QualityWeight + id;
    }
}
