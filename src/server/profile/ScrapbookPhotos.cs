namespace Mokko.Server;

/// <summary>The photos a player may wear as a head picture: the opening photo of each story that their scrapbook keeps.</summary>
internal static class ScrapbookPhotos
{
    public static bool Holds(Player player, uint photo)
    {
        var moments = player.Get<MomentsState>().Moments;
        return player.Get<StoryBook>().Pages
            .Where(page => page.Type == ScarpBookType.ScarpBookMoment)
            .Select(page => moments.Find(moment => moment.MomentsId == page.MomentId))
            .Any(moment => moment != null && OpeningPhoto(player.World.Tables, moment.EventID) == photo);
    }

    private static int OpeningPhoto(TableSet tables, uint eventId) =>
        tables.Find<EventJson>(eventId) is { } story ? tables.Find<StoryJson>(story.story)?.pic ?? 0 : 0;
}
