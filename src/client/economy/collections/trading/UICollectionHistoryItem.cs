/*
 * Fills one row of received items, with the source of the entry deciding which marks show. The
 * friend's name and head picture are filled only for a gift or a trade, and the head node is kept
 * from one fill to the next.
 */
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>One item received: its picture and stars, and the friend who gave or traded it.</summary>
public sealed class UICollectionHistoryItem : ListCell
{
    [Bind] private Image icon = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private Node headRoot = null!;
    [Bind] private Node headPicRoot = null!;
    [Bind] private Text friendName = null!;
    [Bind] private Node giftFlag = null!;
    [Bind] private Node exchangeFlag = null!;
    [Bind] private Node fromEvent = null!;

    /// <summary>
    /// Null until the row first shows a friend's item; after that it is handed back to
    /// TradeHeadPicture.Place on each such fill.
    /// </summary>
    private Node? photo;

    public void Fill(CollectionHistory entry)
    {
        var fromFriend = entry.Source is CollectionSource.FromFriendGift or CollectionSource.FromFriendTrade;
        headRoot.Active = fromFriend;
        giftFlag.Active = entry.Source == CollectionSource.FromFriendGift;
        exchangeFlag.Active = entry.Source == CollectionSource.FromFriendTrade;
        fromEvent.Active = entry.Source == CollectionSource.FromEvent;
        TradeItemLook.Show(entry.ItemID, icon, stars, itemName);
        // Other sources leave the name and the head picture untouched, with headRoot already
        // switched off above.
        if (!fromFriend) return;
        friendName.Value = entry.Nickname;
        photo = TradeHeadPicture.Place(entry.Headpic, headPicRoot, photo);
    }
}
