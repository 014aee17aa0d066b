namespace Mokko.Server;

/// <summary>
/// The companion goes on no trips while the tutorial runs, yet the tutorial reads one of its moments: the server gives
/// a moment itself, once for each step that reads one.
/// </summary>
internal static class TutorialMoment
{
    public static void Seed(Player player, uint step)
    {
        var guide = player.Get<GuideState>();
        if (guide.MomentsSeeded.Contains(step) || player.Get<CompanionState>().Playing() is not { } companion) return;
        // Each reading step has a trip of its own, in the order of the table.
        var first = player.World.Tables.All<EventJson>().Where(row => row.type == MainSceneMoments.TripEvent)
            .OrderBy(row => row.id).ElementAtOrDefault(guide.MomentsSeeded.Count);
        if (first == null) return;

        guide.MomentsSeeded.Add(step);
        var now = player.World.Now.ToStamp();
        player.Get<MomentsState>().Add(new EventInfo
        {
            MokkoID = companion.MokkoID,
            EventID = first.id,
            Time = now,
            CreateTime = now,
            CurrentStoryID = (uint)first.story,
            MokkoModules = { companion.Modules },
        });
        player.Changed(RefreshType.RefreshMoment);
    }
}
