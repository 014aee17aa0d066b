namespace Mokko.Server;

/// <summary>The scrapbook pages that finished stories have added, kept until the scrapbook itself arrives.</summary>
public sealed class StoryBook : IPlayerState
{
    public static string Key => "storybook";

    public List<ScarpBook> Pages { get; set; } = [];

    /// <summary>The page of a finished moment; a moment gets one page however often it is finished.</summary>
    internal static ScarpBook Keep(Player player, EventInfo moment, EventJson story)
    {
        var pages = player.Get<StoryBook>().Pages;
        if (pages.Find(page => page.MomentId == moment.MomentsId) is { } kept) return kept;

        var added = new ScarpBook
        {
            ScrapbookId = pages.Select(page => page.ScrapbookId).DefaultIfEmpty().Max() + 1,
            Type = ScarpBookType.ScarpBookMoment,
            MomentId = moment.MomentsId,
            PicId = (uint)LastPicture(player.World, story),
            Text = (uint)story.des,
            IsNew = true,
        };
        pages.Add(added);
        player.Changed(RefreshType.RefreshScarpBook);
        return added;
    }

    private static int LastPicture(World world, EventJson story)
    {
        var picture = 0;
        foreach (var page in StoryPages.Of(world.Tables, story)) picture = page.pic > 0 ? page.pic : picture;
        return picture;
    }
}
