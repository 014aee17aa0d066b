namespace Game.Mokko;

/// <summary>Items got since the main screen was last bare, one entry per item with the counts summed.</summary>
public static class RecentItems
{
    private const int Diamonds = 2;
    private const int Gold = 3;
    private const int CollectionItem = 19;

    /// <summary>What the reward pop-up passes on: no currencies, which the banner reports, and no collection items.</summary>
    public static bool IsReward(int kind) => kind is not (Diamonds or Gold or CollectionItem);

    public static bool IsCurrency(int kind) => kind is Diamonds or Gold;

    /// <summary>Adds the received entries whose item kind is kept.</summary>
    public static void Collect(List<RecentGetItemInfo> held, IEnumerable<RecentGetItemInfo> received, Func<int, bool> keepsKind)
    {
        foreach (var item in received.Where(item => keepsKind(DataManager.Instance.GetItemType(item.ItemID))))
        {
            var place = held.FindIndex(kept => kept.ItemID == item.ItemID);
            if (place < 0) held.Add(item);
            else held[place] = held[place] with { Count = held[place].Count + item.Count };
        }
    }
}
