namespace Mokko.Server;

/// <summary>
/// The album's pages. Moment pages are kept by the stories as they finish; achievement pages join the same list, so that
/// page ids stay unique and the order of arrival is kept.
/// </summary>
internal static class ScrapbookPages
{
    public static ScarpBook AddAchievement(Player player, AchievementJson row)
    {
        var pages = player.Get<StoryBook>().Pages;
        var page = new ScarpBook
        {
            ScrapbookId = pages.Select(held => held.ScrapbookId).DefaultIfEmpty().Max() + 1,
            Type = ScarpBookType.ScarpBookAchievement,
            AchievementId = row.id,
            Text = (uint)row.name,
            IsNew = true,
        };
        pages.Add(page);
        player.Changed(RefreshType.RefreshScarpBook);
        return page;
    }
}
