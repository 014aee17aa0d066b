using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

public sealed partial class UserInfoModel
{
    public RepeatedField<ItemInfo> Items { get; private set; } = [];

    /// <summary>Shares that were rewarded today.</summary>
    public uint TodayShareCount { get; private set; }

    public uint GetItemCount(RowId itemId) => FindItem(itemId)?.Count ?? 0;

    public List<ItemInfo> GetEnergyInfos() => [.. Items.Where(item => KindOf(item) == ItemKinds.Energy)];

    /// <summary>What the bag lists.</summary>
    public List<ItemInfo> GetPropItems() => [.. Items.Where(item => item.Count != 0 && ItemKinds.IsProp(KindOf(item)))];

    public bool CheckForNewItemsInInventory()
    {
        if (GetPropItems().Find(item => item.IsNew) is not { } unseen) return false;
        Log.Info("RedDot ItemID : " + unseen.ItemID);
        return true;
    }

    /// <summary>Adds or takes items ahead of the server's word. An item that runs out leaves the list.</summary>
    public void ChangeItems(bool add, RowId itemId, uint count)
    {
        if (FindItem(itemId) is not { } item)
        {
            if (add) Items.Add(new ItemInfo { ItemID = itemId.Value, Count = count, IsNew = true });
            return;
        }

        item.Count = add ? item.Count + count : item.Count - Math.Min(count, item.Count);
        if (item.Count == 0) Items.Remove(item);
    }

    public void ClearItemNewFlag(uint itemId)
    {
        if (FindItem(itemId) is not { } item) return;
        item.IsNew = false;
        HttpRequest.Send(MessageType.RemoveItemNewTag, new RemoveItemNewTagRequest { ItemID = itemId });
    }

    /// <summary>Tells the server of a share and shows the reward, if there is one left today.</summary>
    public void TakeShareReward()
    {
        var call = HttpRequest.Send(MessageType.Share);
        call.OnSuccess<ItemRewards>(granted =>
        {
            if (granted.Rewards.Count == 0) return;
            UIManager.Instance.OpenRewardsGetPanel(granted.ToItemInfos());

            // A reply that carries the items has brought the new count with them.
            if (call.Reply?.RefreshInfo?.Type.Contains(RefreshType.RefreshItem) != true) TodayShareCount++;
            Bus.Send(Const.SHARE_COUNT_UPDATE);
        });
    }

    private static int KindOf(ItemInfo item) => DataManager.Instance.GetItemType(item.ItemID);

    private ItemInfo? FindItem(RowId itemId) => Items.FirstOrDefault(item => item.ItemID == itemId.Value);

    private void TakeItems(RefreshUserResponse delta)
    {
        TodayShareCount = delta.TodayShareCount;
        Items = delta.Items;
        UnlockedHeadpicStyle = delta.UnlockedHeadpicStyle;
        TakeCollections(delta);
    }
}
