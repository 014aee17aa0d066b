namespace Mokko.Server;

internal static class ScrapbookSection
{
    // Always whole, and sent even while the album has no pages, since the client waits for it.
    [Writes(RefreshType.RefreshScarpBook)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.Scarpbookinfo = Album(player);

    /// <summary>The album on request. Pages here are not kept by season, so every season's request gets the whole album.</summary>
    [Handles(MessageType.GetScarpBook)]
    public static ScarpBookInfo Get(Player player, GetScarpBookRequest request) => Album(player);

    private static ScarpBookInfo Album(Player player) => new()
    {
        Scarpbooks = { player.Get<StoryBook>().Pages },
        HasCollectionReward = ScrapbookMilestones.Waiting(player) != null,
    };
}
