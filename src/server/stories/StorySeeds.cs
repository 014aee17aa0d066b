namespace Mokko.Server;

/// <summary>
/// The neighbourhood's own stories. Each story that the player reads to its end brings the next neighbour's story, so
/// that they come one at a time as the player reads; those that begin a series come first.
/// </summary>
public sealed class StorySeeds : IPlayerState
{
    /// <summary>The kind of story event that an NPC has lived, given to every player once.</summary>
    public const int NpcEvent = 2;

    public static string Key => "storyseeds";

    public SortedSet<uint> Given { get; set; } = [];

    /// <summary>The neighbours' stories in the order that they come.</summary>
    public static IEnumerable<EventJson> InOrder(TableSet tables) => tables.All<EventJson>()
        .Where(row => row.type == NpcEvent && row.npclocate != 0 && IsOpening(tables, row))
        .OrderByDescending(row => row.seriesstart)
        .ThenBy(row => row.id);

    public static void GiveNext(Player player)
    {
        var given = player.Get<StorySeeds>().Given;
        if (InOrder(player.World.Tables).FirstOrDefault(row => !given.Contains(row.id)) is not { } story) return;
        given.Add(story.id);
        Give(player, story, player.World.Now);
        player.Changed(RefreshType.RefreshMoment);
    }

    private static void Give(Player player, EventJson story, DateTimeOffset when)
    {
        var moment = player.Get<MomentsState>().Add(new EventInfo
        {
            NPCID = (uint)story.npclocate,
            EventID = story.id,
            Time = when.ToStamp(),
            CreateTime = when.ToStamp(),
            CatenaStartTime = story.seriesid != 0 ? when.ToStamp() : null,
            CurrentStoryID = (uint)story.story,
            MokkoModules = { player.World.Tables.Find<NpcJson>(story.npclocate)?.modules.Select(part => (uint)part) ?? [] },
        });

        // A series is named by its first moment's creation, which a clash of times may have moved.
        if (moment.CatenaStartTime != null) moment.CatenaStartTime = moment.CreateTime = moment.Time;
        StoryReplies.Seed(player, moment, story);
    }

    // A later chapter of a series comes only when the one before it has been read.
    private static bool IsOpening(TableSet tables, EventJson story) =>
        story.seriesid == 0 || !tables.All<EventJson>().Any(row => row.seriesid == story.seriesid && row.id < story.id);
}
