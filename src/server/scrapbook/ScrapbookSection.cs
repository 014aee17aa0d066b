namespace Mokko.Server;

internal static class ScrapbookSection
{
    // The client needs the record even while it has no pages.
    [Writes(RefreshType.RefreshScarpBook)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.Scarpbookinfo = new ScarpBookInfo();
}
