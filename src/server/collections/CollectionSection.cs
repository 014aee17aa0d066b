namespace Mokko.Server;

/// <summary>The collections' share of the item section.</summary>
internal static class CollectionSection
{
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var now = player.World.Now;
        var seasons = player.World.Tables.All<SeasonJson>().OrderBy(row => row.starttime).ToList();
        var season = seasons.FindLast(row => Times.FromTable(row.starttime) <= now) ?? seasons.FirstOrDefault() ?? new();
        var length = TimeSpan.FromDays(Math.Max(season.days, 1));
        refresh.CollectionSeasonId = season.id;
        refresh.CollectionSeasonEndTime = Times.EndOfCycle(Times.FromTable(season.starttime), length, now).ToStamp();

        // The record of type 0 holds the flag of the reward for the whole season.
        refresh.Collections.Add(season.collecttype.Prepend(0).Select(type => new CollectionType { Type = (uint)type }));
        TradedCopies.Write(player, refresh);
    }
}
