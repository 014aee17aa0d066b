/*
 * Turns away clients older than the served version, and gives the others the whitelist flag and
 * the notices now up, lowest Priority first.
 */
namespace Mokko.Server;

internal static class OpenGameHandler
{
    [Handles(MessageType.OpenGame, Open = true)]
    public static OpenGameResponse OpenGame(Call call, World world)
    {
        var served = new Version(world.Options.AppVersion);
        // Versions compare part by part as numbers, so 1.10 is above 1.9, but 1.2 is below 1.2.0.
        // Text that does not parse is refused as old too.
        Refusal.Unless(Version.TryParse(call.Request.Version, out var version) && version >= served, Code.OldVersion);
        return new OpenGameResponse
        {
            NeedWhitelistCheck = world.Options.WhiteList,
            Announcements =
            {
                from notice in world.Tables.All<NoticeJson>()
                where IsUp(notice, world.Now)
                orderby notice.Priority
                select Announce(notice),
            },
        };
    }

    /// <summary>
    /// A notice shows from its start up to, but not including, its end; an end of 0 keeps it up.
    /// </summary>
    private static bool IsUp(NoticeJson notice, DateTimeOffset now) =>
        Times.FromTable(notice.Noticetimestart) <= now
        && (notice.Noticetimeend == 0 || now < Times.FromTable(notice.Noticetimeend));

    private static Announcement Announce(NoticeJson notice) => new()
    {
        Title = (uint)notice.Noticetitle,
        Content = (uint)notice.Noticedes,
        Picname = notice.Noticeimg,
        Page = (uint)notice.Noticetype,
    };
}
