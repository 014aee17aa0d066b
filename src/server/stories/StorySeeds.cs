namespace Mokko.Server;

/// <summary>
/// The neighbourhood's own stories, there from a player's first visit: each NPC story of the tables once, an hour or so
/// apart, with the replies that came with it.
/// </summary>
public sealed class StorySeeds : IPlayerState
{
    /// <summary>The kind of story event that an NPC has lived, given to every player once.</summary>
    public const int NpcEvent = 2;

    private static readonly TimeSpan Apart = TimeSpan.FromMinutes(47);

    public static string Key => "storyseeds";

    public SortedSet<uint> Given { get; set; } = [];

    [Listens]
    public static void Seed(Player player, EnteringGame entering)
    {
        var given = player.Get<StorySeeds>().Given;
        var stories = player.World.Tables.All<EventJson>()
            .Where(row => row.type == NpcEvent && row.npclocate != 0 && !given.Contains(row.id) && IsOpening(player.World.Tables, row))
            .OrderBy(row => row.id)
            .ToList();
        var when = player.World.Now - Apart * stories.Count;
        foreach (var story in stories)
        {
            given.Add(story.id);
            Give(player, story, when += Apart);
        }
        if (stories.Count > 0) player.Changed(RefreshType.RefreshMoment);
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
        StoryReplies.Seed(player, moment, story);
    }

    // A later chapter of a series comes only when the one before it has been read.
    private static bool IsOpening(TableSet tables, EventJson story) =>
        story.seriesid == 0 || !tables.All<EventJson>().Any(row => row.seriesid == story.seriesid && row.id < story.id);
}
