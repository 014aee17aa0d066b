using System.Globalization;
using Message;

namespace Game.Mokko;

/// <summary>How the draw shop reads its pools and the results of a draw. Plain values in and out.</summary>
public static class DrawRules
{
    /// <summary>How the next single draw is paid.</summary>
    public enum SinglePrice
    {
        Free,
        Ticket,
        Diamonds,
    }

    public static SinglePrice PriceOfSingle(int secondsToFree, int tickets) =>
        secondsToFree <= 0 ? SinglePrice.Free : tickets >= 1 ? SinglePrice.Ticket : SinglePrice.Diamonds;

    /// <summary>Hours are not wrapped at a day: 90,061 seconds are 25:01:01.</summary>
    public static string Countdown(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    /// <summary>
    /// The strip of a pool: each listed entry of the pool once, new ones first, then the mystery slot (item 0) at the end.
    /// Ids without a row are left out.
    /// </summary>
    public static List<Message.ItemInfo> Strip(int poolId, IEnumerable<uint> newIds, IEnumerable<uint> unlockedIds)
    {
        var strip = new List<Message.ItemInfo>();
        foreach (var id in newIds.Concat(unlockedIds).Distinct())
        {
            if (DataManager.Instance.getJson<NpcshopdrawJson>(id) is { } row && row.drawid == poolId)
            {
                strip.Add(new() { ItemID = (uint)row.item, Count = (uint)row.itemnum, IsNew = true });
            }
        }

        strip.Add(new());
        return strip;
    }

    /// <summary>The newly unlocked entries that belong to the pool, in the order they came; ids without a row are left out.</summary>
    public static List<uint> NewInPool(int poolId, IEnumerable<uint> newIds) =>
        [.. newIds.Where(id => DataManager.Instance.getJson<NpcshopdrawJson>(id)?.drawid == poolId)];

    /// <summary>Shuffles every entry but the last, which stays where it is.</summary>
    public static void ShuffleList<T>(IList<T> list, Random random)
    {
        for (var m = list.Count - 1; m > 1; m--)
        {
            var j = random.Next(m);
            (list[j], list[m - 1]) = (list[m - 1], list[j]);
        }
    }

    /// <summary>
    /// For each item of a ten-draw, in order: whether it was owned, and the points that its duplicates turned into. The
    /// known parts grow as the items are counted, so a second copy within the same draw is a duplicate.
    /// </summary>
    public static (List<bool> Owned, List<int> Points) CountTen(IEnumerable<uint> ids, IEnumerable<UserModule> before)
    {
        var known = before.Select(part => part.ModuleId).ToHashSet();
        var (owned, points) = (new List<bool>(), new List<int>());
        foreach (var id in ids)
        {
            var item = Item(id);
            var parts = item.type == ItemKinds.Wearable ? [id] : item.valuegroup1.Select(part => (uint)part).ToList();
            owned.Add(parts.All(known.Contains));
            points.Add(parts.Sum(part => known.Add(part) ? 0 : Item(part).value2));
        }

        return (owned, points);
    }

    /// <summary>A single draw's item counts as owned when the player had it, and had not lost it.</summary>
    public static bool AlreadyHave(IEnumerable<UserModule> before, uint id) =>
        before.Any(part => part.ModuleId == id && part.Status == ModuleStatus.Unlocked);

    /// <summary>
    /// The parts of a suit that were known, and the points they turned into. Unknown parts are added to the list, so that a
    /// later suit of the same draw counts them as owned.
    /// </summary>
    public static (List<bool> Known, int Points) CountSuit(ItemJson suit, IList<UserModule> known)
    {
        var contains = suit.valuegroup1.Select(part => known.Any(module => module.ModuleId == part)).ToList();
        var points = 0;
        for (var i = 0; i < suit.valuegroup1.Count; i++)
        {
            if (contains[i]) points += Item((uint)suit.valuegroup1[i]).value2;
            else known.Add(new UserModule { ModuleId = (uint)suit.valuegroup1[i] });
        }

        return (contains, points);
    }

    /// <summary>The entries of a pool that the odds panel lists, each once, with its share of the summed weights.</summary>
    public static List<UIDrawShopProbabilityPanelData.Node> Odds(int poolId, IEnumerable<uint> unlockedIds, IEnumerable<uint> newIds)
    {
        var rows = unlockedIds.Concat(newIds).Distinct()
            .Select(id => DataManager.Instance.getJson<NpcshopdrawJson>(id))
            .OfType<NpcshopdrawJson>()
            .Where(row => row.drawid == poolId)
            .ToList();
        var allWeights = rows.Sum(row => (float)row.weight);
        return [.. rows.Select(row => new UIDrawShopProbabilityPanelData.Node
        {
            itemID = row.item,
            probability = allWeights > 0 ? row.weight / allWeights : 0,
        })];
    }

    /// <summary>The odds of a quality, from the tuning row's list of 10,000ths that runs from quality 4 down to 1.</summary>
    public static float OddsOfQuality(IReadOnlyList<int> perTenThousand, int quality) =>
        (4 - quality) is var at && at >= 0 && at < perTenThousand.Count ? perTenThousand[at] / 10000f : 0;

    private static ItemJson Item(uint id) => DataManager.Instance.getJson<ItemJson>(id) ?? new ItemJson();
}
