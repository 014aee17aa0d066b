/*
 * Carries an item's id and amount from either server message, by implicit conversion, to the
 * generator that makes its view.
 */
using GameLogic.Utils;

namespace GameLogic.Entities;

/// <summary>An amount of one item, as the reward views show it.</summary>
public sealed class ItemInfo : IReward
{
    public uint ItemID;
    public ulong Count;

    /// <summary>A bonus, as a fraction; 0 for none.</summary>
    public float Addition;

    public bool IsNew;

    /// <summary>
    /// IsNew stays false here, because only the conversion from a held item sets it.
    /// </summary>
    public static implicit operator ItemInfo(Message.ItemReward reward) => new() { ItemID = reward.ID, Count = reward.Count };

    public static implicit operator ItemInfo(Message.ItemInfo held) =>
        new() { ItemID = held.ItemID, Count = held.Count, IsNew = held.IsNew };

    public IRewardEntity GetGameObject()
    {
        var generator = ItemGameObjectGenerator.Instance;
        // Collection items have a view of their own, which gets neither the bonus nor the node
        // name set below.
        if (DataManager.Instance.GetItemType(ItemID) == ItemKinds.Collection)
        {
            return generator.GetCollectionItem(ItemID, (uint)Count);
        }

        var view = generator.GetItemEntity(ItemID, Count, addition: Addition);
        view.Node.Name = $"{Count}";
        return view;
    }
}
