namespace Mokko.Server;

/// <summary>
/// A story read to its end brings its companion luck: more for a longer story. The companion keeps the latest changes,
/// newest first, for its luck history.
/// </summary>
internal static class StoryLuck
{
    private const uint PerPage = 10;
    private const int Kept = 10;

    public static void Give(World world, Player player, EventInfo moment, EventJson story)
    {
        var companion = player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == moment.MokkoID);
        if (companion == null) return;
        var pages = (uint)StoryPages(world, (uint)story.story);
        var gained = PerPage * Math.Max(1u, pages);
        companion.LuckyValue += gained;
        companion.LastLuckyChange.Insert(0, new LuckyChange { Value = gained, Time = world.Now.ToStamp(), MomentId = moment.MomentsId });
        while (companion.LastLuckyChange.Count > Kept) companion.LastLuckyChange.RemoveAt(companion.LastLuckyChange.Count - 1);
        player.Changed(RefreshType.RefreshWexo);
    }

    private static int StoryPages(World world, uint first)
    {
        var (count, seen) = (0, new HashSet<uint>());
        for (var id = first; id != 0 && seen.Add(id) && world.Tables.Find<StoryJson>(id) is { } page; count++)
        {
            id = page.nextid is [var next, ..] ? (uint)next : 0;
        }
        return count;
    }
}
