namespace UI.Friend;

/// <summary>The kinds of row of the friend screen.</summary>
public enum FriendItemType
{
    RequestTitle = 0,
    RequestItem = 1,
    RecommendTitle = 2,
    RecommendItem = 3,
    SearchItem = 4,
    FriendItem = 5,
}
