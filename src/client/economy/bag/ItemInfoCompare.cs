using Message;

namespace Game.Mokko;

/// <summary>The bag's order: kinds from the highest, then plainer qualities first, then newer ids, then smaller scales.</summary>
public sealed class ItemInfoCompare : IComparer<ItemInfo>
{
    public static readonly ItemInfoCompare Instance = new();

    public int Compare(ItemInfo? x, ItemInfo? y)
    {
        if (x == null || y == null) return (x == null).CompareTo(y == null);
        var data = DataManager.Instance;
        var byKind = data.GetItemType(y.ItemID).CompareTo(data.GetItemType(x.ItemID));
        if (byKind != 0) return byKind;
        var byQuality = data.GetItemQuality(x.ItemID).CompareTo(data.GetItemQuality(y.ItemID));
        if (byQuality != 0) return byQuality;
        var byId = y.ItemID.CompareTo(x.ItemID);
        return byId != 0 ? byId : x.Scale.CompareTo(y.Scale);
    }
}
