namespace Mokko.Server;

/// <summary>
/// Stories of one series share a series id and follow one another by id. Finishing one brings the next chapter at once,
/// in the series that the first chapter's moment began.
/// </summary>
public static class StorySeries
{
    internal static void Continue(World world, Player player, EventInfo finished, EventJson story)
    {
        if (story.seriesid == 0 || NextChapter(world.Tables, story) is not { } next) return;
        var moments = player.Get<MomentsState>();
        if (moments.Moments.Any(held => held.EventID == next.id && held.CatenaStartTime == finished.CatenaStartTime)) return;

        var chapter = moments.Add(new EventInfo
        {
            MokkoID = finished.MokkoID,
            NPCID = finished.NPCID,
            EventID = next.id,
            Time = world.Now.ToStamp(),
            CreateTime = world.Now.ToStamp(),
            CatenaStartTime = finished.CatenaStartTime ?? finished.CreateTime,
            CurrentStoryID = (uint)next.story,
            MokkoModules = { finished.MokkoModules },
        });
        StoryReplies.Seed(player, chapter, next);
        player.Changed(RefreshType.RefreshMoment);
    }

    /// <summary>The chapter after this one: the next higher id in the same series.</summary>
    public static EventJson? NextChapter(TableSet tables, EventJson story) => tables.All<EventJson>()
        .Where(row => row.seriesid == story.seriesid && row.id > story.id)
        .OrderBy(row => row.id)
        .FirstOrDefault();
}
