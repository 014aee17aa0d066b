namespace Mokko.Server;

internal static class ScrapbookSection
{
    // Always whole, and sent even while the album has no pages, since the client waits for it.
    [Writes(RefreshType.RefreshScarpBook)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.Scarpbookinfo = new ScarpBookInfo
    {
        Scarpbooks = { player.Get<StoryBook>().Pages },
        HasCollectionReward = ScrapbookMilestones.Waiting(player) != null,
    };
}
