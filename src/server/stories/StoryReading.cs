namespace Mokko.Server;

/// <summary>
/// The player reads a moment's story page by page. The last page brings its scrapbook page, its reward, its companion's luck and
/// mood, a letter where the story has one, the next chapter of its series and a neighbour's story.
/// </summary>
internal static class StoryReading
{
    [Handles(MessageType.EventNext)]
    public static EventNextResponse Next(World world, Player player, EventNextRequest request)
    {
        var moment = player.Get<MomentsState>().Held(request.MomentID, request.MokkoID);

        // The answer to the last page was lost, and the reader asks again: it hears of the end once more, with nothing new.
        if (moment.CurrentStoryID == 0) return new EventNextResponse();

        var page = world.Row<StoryJson>(moment.CurrentStoryID);
        moment.CurrentStoryID = page.nextid is [var next, ..] ? (uint)next : 0;
        player.Changed(RefreshType.RefreshMoment);

        var reply = new EventNextResponse { NextStoryID = moment.CurrentStoryID };
        if (moment.CurrentStoryID == 0) Finish(world, player, moment, reply);
        return reply;
    }

    // Confirming only tells the server that the player has left the story; the client keeps the mark itself.
    [Handles(MessageType.EventConfirm)]
    public static void Confirm(Player player, EventConfirmRequest request) =>
        _ = player.Get<MomentsState>().Held(request.MomentID, request.MokkoID);

    private static void Finish(World world, Player player, EventInfo moment, EventNextResponse reply)
    {
        var story = world.Row<EventJson>(moment.EventID);
        // The story joins those read to the end.
        player.Changed(RefreshType.RefreshUserLevel);
        var page = StoryBook.Keep(player, moment, story);
        reply.NewScrapbookId.Add(page.ScrapbookId);
        if (story.reward is [var item, var count, ..]) reply.Rewards = new ItemRewards { Rewards = { player.Grant(item, count) } };
        CountStory(player, moment);
        StoryLuck.Give(world, player, moment, story);
        StoryMood.Give(player, moment, story);
        StoryLetters.Send(player, moment, story);
        StorySeries.Continue(world, player, moment, story);
        StorySeeds.GiveNext(player);
    }

    // The companion's card counts the stories lived with it.
    private static void CountStory(Player player, EventInfo moment)
    {
        if (player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == moment.MokkoID) is not { } companion) return;
        companion.EventCount++;
        player.Changed(RefreshType.RefreshWexo);
    }
}

internal static class MomentLookup
{
    /// <summary>The player's moment of that id; the request is refused when it names another's, or a wrong companion.</summary>
    public static EventInfo Held(this MomentsState moments, uint momentId, uint mokkoId)
    {
        var moment = moments.Moments.Find(held => held.MomentsId == momentId);
        Refusal.Unless(moment != null, $"There is no moment {momentId}.");
        Refusal.Unless(moment.MokkoID == mokkoId, $"Moment {momentId} does not belong to companion {mokkoId}.");
        return moment;
    }

    public static EventInfo Held(this MomentsState moments, uint momentId)
    {
        var moment = moments.Moments.Find(held => held.MomentsId == momentId);
        Refusal.Unless(moment != null, $"There is no moment {momentId}.");
        return moment;
    }
}
