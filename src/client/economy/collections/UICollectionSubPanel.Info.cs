/*
 * Opens, moves and closes the single info box that is shared by all the item cells of the panel. A
 * tap reaches OnItemClick with the cell's row and column, which fills the box and binds its
 * buttons to that cell. The three _curShowing fields describe the open box and change together;
 * HideInfo resets them. Send opens the trading panel directly, while Ask first fetches who holds
 * the item and passes the result through AskableFriends.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

// The info box under a tapped item, with the ask and give actions.
public sealed partial class UICollectionSubPanel
{
    [Bind] private Node InfoBox = null!;
    [Bind] private Button sendBtn = null!;
    [Bind] private Button askBtn = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text descTxt = null!;
    [Bind] private Node[] arrowArray = null!;

    /// <summary>
    /// Row -1 matches no real row, so the first tap after a reset opens the box instead of closing
    /// it.
    /// </summary>
    private (int row, int column) _curShowingVector = NoneShown;
    private uint _curShowingItemID;
    private UICollectionItem? _curShowingItem;

    private static readonly (int, int) NoneShown = (-1, 0);

    /// <summary>The item whose box is open, or 0.</summary>
    public uint ShownItemId => _curShowingItemID;

    private void InitInfo() => InfoBox.Active = false;

    private void HideInfo()
    {
        InfoBox.Active = false;
        (_curShowingVector, _curShowingItemID, _curShowingItem) = (NoneShown, 0, null);
    }

    /// <summary>
    /// Tapping the cell whose box is open closes it; tapping another moves the same box there. The
    /// row number must index the current _curRowItems.
    /// </summary>
    private void OnItemClick(UICollectionItem cell, int row, int column)
    {
        if (_curShowingVector == (row, column))
        {
            HideInfo();
            Layout.Rebuild(Content);
            return;
        }

        (_curShowingVector, _curShowingItem, _curShowingItemID) = ((row, column), cell, cell.CollectionItemId);
        InfoBox.Active = true;

        // Right after the tapped row: hidden rows of the pool may sit anywhere among the siblings.
        var rowNode = _curRowItems[row].Node;
        // Moving the box from above the row takes it out of the order first, which shifts the row
        // up by one. With the row at 5, a box at 2 goes to 5, and a box at 8 goes to 6; both land
        // directly below the row.
        InfoBox.SiblingIndex = rowNode.SiblingIndex + (InfoBox.SiblingIndex < rowNode.SiblingIndex ? 0 : 1);
        for (var arrow = 0; arrow < arrowArray.Length; arrow++) arrowArray[arrow].Active = arrow == column;

        var item = DataManager.Instance.getJson<ItemJson>(cell.CollectionItemId);
        nameTxt.Value = item?.name.ToLanguage() ?? "";
        // An item without an entry, or with an entry of 0, counts as 0. With 0 copies only the ask
        // button shows, with 1 neither shows, and from 2 only the send button, so the last copy
        // cannot be given from here.
        var held = _model.AllCollections.Find(entry => entry.ItemID == cell.CollectionItemId) is { Count: not 0 } entry
            ? entry.Count : 0u;
        sendBtn.Node.Active = held > 1;
        askBtn.Node.Active = held == 0;
        descTxt.Value = (held == 0 ? item?.value2 : item?.des)?.ToLanguage() ?? "";
        sendBtn.SetAction(() => Send(cell));
        askBtn.SetAction(() => Ask(cell));
        Layout.Rebuild(InfoBox);
        Layout.Rebuild(Content);
    }

    // After a gift or an offer, the box shows the new count and buttons.
    private void ReopenInfo()
    {
        if (_curShowingItem == null) return;
        var (cell, (row, column)) = (_curShowingItem, _curShowingVector);
        // The first call matches the open position and closes the box; the second opens it again
        // at the same cell with fresh counts. The cell and position are copied beforehand because
        // HideInfo clears the fields.
        OnItemClick(cell, row, column);
        OnItemClick(cell, row, column);
    }

    private static void Send(UICollectionItem cell) =>
        UIKit.OpenPanel<UICollectionTradingPanel>(new UICollectionTradingPanelData { ItemID = cell.CollectionItemId });

    private void Ask(UICollectionItem cell)
    {
        // One local copy serves the request, the filter and the opened panel, so all three use the
        // same id even when the reply comes later.
        var itemId = cell.CollectionItemId;
        HttpRequest.Send(MessageType.GetUserCollections, new GetUserCollectionsRequest { ItemId = itemId })
            .For(this).Holding(askBtn)
            .OnSuccess<GetUserCollectionsResponse>(reply => UIKit.OpenPanel<UICollectionApplyPanel>(new UICollectionApplyPanelData
            {
                ItemID = itemId,
                friendData = AskableFriends(reply, itemId),
            }));
    }

    /// <summary>Friends with a spare of the item, in the friend list's order, and whether the player has asked each.</summary>
    public static List<FriendHolding> AskableFriends(GetUserCollectionsResponse reply, uint itemId)
    {
        // Maps user id to copies held. Entries of 0 are left out, and TryAdd keeps the first entry
        // if a user appears twice.
        var holders = new Dictionary<uint, uint>();
        foreach (var holder in reply.Collections.Where(holder => holder.Count != 0)) holders.TryAdd(holder.UserId, holder.Count);
        var me = GameMokko.Interface.GetModel<LoginModel>().loginResponse?.Userid ?? 0;
        var asked = GameMokko.Interface.GetModel<UserInfoModel>().CollectionTrades
            .Where(trade => trade.IsWanted && trade.ItemId == itemId && trade.FromUserId == me)
            .Select(trade => trade.ToUserId).ToHashSet();
        // A friend missing from the reply reads as 0 and is filtered out, so the indexer below is
        // reached only for keys that exist. A friend with exactly 1 copy is left out too.
        return [.. from friend in GameMokko.Interface.GetModel<FriendModel>().friendList
                   where holders.GetValueOrDefault(friend.UserId) > 1
                   select new FriendHolding(friend, holders[friend.UserId], asked.Contains(friend.UserId))];
    }
}
