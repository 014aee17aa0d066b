namespace Mokko.Server;

/// <summary>
/// Some stories end with a letter from the companion who lived them, signed with its name and drawn in what it wore,
/// counting the stories lived together so far.
/// </summary>
internal static class StoryLetters
{
    public static void Send(Player player, EventInfo moment, EventJson story)
    {
        if (story.mail is not [var title, var content, ..]) return;
        if (player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == moment.MokkoID) is not { } companion) return;
        player.Send(new Mail
        {
            MokkoName = companion.Nickname,
            Modules = { companion.Modules },
            TitleID = (uint)title,
            ContentID = (uint)content,
            Params = { companion.EventCount.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        });
    }
}
