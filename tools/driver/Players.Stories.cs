using Message;
using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>A companion back from a trip with this story, and the neighbours' stories that reading brings.</summary>
    public static Action<Player> WithStories(int trip = 118110, int neighbours = 3) => Regular + (player =>
    {
        BackFromTrip(player, trip);
        for (var i = 0; i < neighbours; i++) StorySeeds.GiveNext(player);
    });

    /// <summary>The first companion comes back from a trip with this story, unread, in the story's mood.</summary>
    public static void BackFromTrip(Player player, int trip)
    {
        var companion = player.Get<CompanionState>().Mokkos[0];
        var story = player.World.Tables.Get<EventJson>(trip);
        var moment = new EventInfo
        {
            MokkoID = companion.MokkoID,
            EventID = (uint)story.id,
            Time = player.World.Now.ToStamp(),
            CreateTime = player.World.Now.ToStamp(),
            CurrentStoryID = (uint)story.story,
            MokkoModules = { companion.Modules },
        };
        Moods.Bring(companion, moment, story);
        player.Get<MomentsState>().Add(moment);
        player.Changed(RefreshType.RefreshMoment);
    }
}
