namespace Mokko.Server;

/// <summary>
/// The companion goes on no trips while the tutorial runs, yet the tutorial reads one of its moments: the server gives
/// that first moment itself, once.
/// </summary>
internal static class TutorialMoment
{
    public static void Seed(Player player)
    {
        var guide = player.Get<GuideState>();
        if (guide.MomentSeeded || player.Get<CompanionState>().Playing() is not { } companion) return;
        var first = player.World.Tables.All<EventJson>().Where(row => row.type == MainSceneMoments.TripEvent)
            .OrderBy(row => row.id).FirstOrDefault();
        if (first == null) return;

        guide.MomentSeeded = true;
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
