namespace Mokko.Server;

/// <summary>The rewards for filling the album, taken one milestone after another.</summary>
internal static class ScrapbookMilestones
{
    /// <summary>The next milestone when the album has reached it, else null.</summary>
    public static BookCollectJson? Waiting(Player player)
    {
        var next = player.World.Tables.Find<BookCollectJson>(player.Get<ScrapbookState>().MilestonesTaken + 1);
        return next != null && player.Get<StoryBook>().Pages.Count >= next.collectnum ? next : null;
    }

    /// <summary>
    /// Id 0 claims the milestone that waits. No page carries a gift of its own. With none waiting, a claim after one was
    /// taken is the same claim again, whose answer was lost: it hears that nothing is new, and gets the holdings that the
    /// lost answer carried.
    /// </summary>
    [Handles(MessageType.ReceiveScarpBookRewards)]
    public static ItemRewards Claim(Player player, ReceiveScarpBookRewardsRequest request)
    {
        Refusal.Unless(request.ScrapbookId == 0, $"Scrapbook page {request.ScrapbookId} has no gift.");
        var milestone = Waiting(player);
        var taken = player.Get<ScrapbookState>().MilestonesTaken;
        if (milestone == null && taken > 0)
        {
            player.Changed(RefreshType.RefreshScarpBook, RefreshType.RefreshCurrency, RefreshType.RefreshItem, RefreshType.RefreshModules);
            return new ItemRewards();
        }

        Refusal.Unless(milestone != null, "No scrapbook milestone waits.");
        player.Get<ScrapbookState>().MilestonesTaken++;
        player.Changed(RefreshType.RefreshScarpBook);
        return player.Grant(milestone.reward, milestone.rewardnum);
    }

    private sealed class ScrapbookState : IPlayerState
    {
        public static string Key => "scrapbook";

        public uint MilestonesTaken { get; set; }
    }
}
