using Message;
using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>Stories whose first page has a photo of its own, in the order that the scrapbook keeps them.</summary>
    public static readonly int[] PhotoStories = [118100, 118110, 118120, 118130, 118140, 118150, 118160];

    /// <summary>
    /// A scrapbook with a page for each of the first stories, all of the companion at hand, each showing its story's last
    /// picture as a finished story leaves it, and these frames.
    /// </summary>
    public static Action<Player> WithPhotos(int stories, params uint[] frames) => Regular + (player =>
    {
        var companion = player.Get<CompanionState>().Mokkos[0];
        foreach (var id in PhotoStories.Take(stories))
        {
            var story = player.World.Tables.Get<EventJson>(id);
            var moment = player.Get<MomentsState>().Add(new EventInfo
            {
                MokkoID = companion.MokkoID,
                EventID = (uint)id,
                Time = player.World.Now.ToStamp(),
                CreateTime = player.World.Now.ToStamp(),
                MokkoModules = { companion.Modules },
                UserChecked = true,
            });
            var pages = player.Get<StoryBook>().Pages;
            pages.Add(new ScarpBook
            {
                ScrapbookId = (uint)pages.Count + 1,
                Type = ScarpBookType.ScarpBookMoment,
                MomentId = moment.MomentsId,
                PicId = (uint)StoryPages.Of(player.World.Tables, story).Last(page => page.pic > 0).pic,
                Text = (uint)story.des,
            });
        }

        // The stories were read long ago: their achievements are no news.
        AchievementProgress.Advance(player);
        foreach (var record in player.Get<AchievementState>().Records.Values) record.IsNew = false;
        foreach (var frame in frames) player.Grant(frame, 1);
    });
}
