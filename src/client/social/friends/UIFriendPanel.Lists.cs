/*
 * Supplies the number, size and content of the rows for the friend, add and social lists, telling
 * the lists apart by reference. The friend and add lists read _model directly, while the social
 * list reads shownActions, which RefreshView renews before each reload. FriendRows.AddTabRow turns
 * an index of the add list into a kind of row and a place, and serves both CellSize and AddCell,
 * so that size and content follow one layout.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Friend;

// The three lists draw their rows from the model as it is at each reload.
public sealed partial class UIFriendPanel
{
    // The news as the last reload found it, less the kinds of action that this version cannot tell of.
    private List<SocialAction> shownActions = [];

    public int CountCells(ListView list)
    {
        if (list == content_friend) return _model.FriendCount;
        if (list == content_add) return FriendRows.AddTabCount(_model.requestList.Count, _model.recommendList.Count);
        return FriendRows.SocialTabCount(shownActions.Count);
    }

    /// <summary>
    /// The last case here is the add list, whereas in CountCells it is the social list.
    /// </summary>
    public float CellSize(ListView list, int index)
    {
        if (list == content_friend) return list.SizeOf(FriendItemForFriend);
        if (list == content_social) return list.SizeOf(socialActionItem);
        return FriendRows.AddTabRow(index, _model.requestList.Count).Kind switch
        {
            FriendItemType.RequestTitle => list.SizeOf(title_request),
            FriendItemType.RecommendTitle => list.SizeOf(title_recommend),
            _ => list.SizeOf(FriendItemForNotFriend),
        };
    }

    public Node GetCellView(ListView list, int index)
    {
        if (list == content_friend) return FriendCell(list, index);
        if (list == content_social) return SocialCell(list, index);
        return AddCell(list, index);
    }

    private Node FriendCell(ListView list, int index)
    {
        // The row may have served before, so PassDragsTo clears its drag handlers before adding
        // these; otherwise one drag would scroll the list several times over.
        var cell = list.Take<UIFriendItem>(FriendItemForFriend);
        cell.SetData(FriendItemType.FriendItem, _model.friendList[index], _model);

        // A drag along a row that starts on it still scrolls the list.
        cell.PassDragsTo(list);
        return cell.Node;
    }

    private Node AddCell(ListView list, int index)
    {
        // The place counts within requestList or recommendList, not within the whole list, whose
        // index also counts the title rows.
        var (kind, at) = FriendRows.AddTabRow(index, _model.requestList.Count);
        switch (kind)
        {
            case FriendItemType.RequestTitle:
                return list.Take<UIFriendTitleItem>(title_request).Node;
            case FriendItemType.RecommendTitle:
                var title = list.Take<UIFriendTitleItem>(title_recommend);
                title.btn_search?.SetAction(UISearchFriendPanel.Open);
                return title.Node;
            case FriendItemType.RequestItem:
                var request = list.Take<UIFriendItem>(FriendItemForNotFriend);
                request.SetData(FriendItemType.RequestItem, _model.requestList[at], _model);
                return request.Node;
            default:
                var friend = _model.recommendList[at];
                // A searched player gets another template but the same RecommendItem type, so
                // SetBtn treats both alike.
                var searched = friend.Status == FriendStatus.SearchedFriend;
                var cell = list.Take<UIFriendItem>(searched ? FriendItemForSearched : FriendItemForNotFriend);
                cell.SetData(FriendItemType.RecommendItem, friend, _model);
                return cell.Node;
        }
    }

    private Node SocialCell(ListView list, int index)
    {
        var cell = list.Take<SocialActionItem>(socialActionItem);
        // A row beyond the last action gets null: with three actions, index 3 is not read from the
        // list.
        cell.SetData(index < shownActions.Count ? shownActions[index] : null);
        return cell.Node;
    }
}
