namespace UI.Friend;

/// <summary>
/// The rows of the add tab: a title over the requests when there are any, then a title over the recommendations when there
/// are any. A row is a title or an index into its list.
/// </summary>
public static class FriendRows
{
    public static int AddTabCount(int requests, int recommended) =>
        requests + recommended + (requests > 0 ? 1 : 0) + (recommended > 0 ? 1 : 0);

    public static (FriendItemType Kind, int Index) AddTabRow(int row, int requests)
    {
        if (requests > 0)
        {
            if (row == 0) return (FriendItemType.RequestTitle, -1);
            if (row <= requests) return (FriendItemType.RequestItem, row - 1);
            if (row == requests + 1) return (FriendItemType.RecommendTitle, -1);
            return (FriendItemType.RecommendItem, row - requests - 2);
        }

        return row == 0 ? (FriendItemType.RecommendTitle, -1) : (FriendItemType.RecommendItem, row - 1);
    }

    /// <summary>The social tab ends with a footer row, when it has any action at all.</summary>
    public static int SocialTabCount(int actions) => actions > 0 ? actions + 1 : 0;
}
