namespace Mokko.Server;

/// <summary>
/// Each companion comes back from its trips with a moment. The moment is written only once it is due, and the next one is
/// set between the tuned shortest and longest gap, less what the decoration book takes off.
/// </summary>
public static class MainSceneMoments
{
    /// <summary>The kind of story event that a trip from the main scene brings back.</summary>
    public const int TripEvent = 1;

    private const int ShortestGapEntry = 0;
    private const int LongestGapEntry = 1;
    private static readonly TimeSpan FallbackGap = TimeSpan.FromMinutes(30);

    /// <summary>Gives the companion a due time if it has none, as every companion record must carry one.</summary>
    public static void Schedule(Player player, MokkoInfo companion) =>
        companion.NextMomentTime ??= (player.World.Now + NextGap(player)).ToStamp();

    // A request that comes too early, or for nobody, is answered with no change: the client asks again a minute later.
    [Handles(MessageType.GenMainSceneMoment)]
    internal static void Generate(World world, Player player)
    {
        if (player.Get<CompanionState>().Playing() is not { } companion) return;
        Schedule(player, companion);
        if (companion.NextMomentTime.ToDateTimeOffset() > world.Now) return;

        if (PickEvent(world) is { } trip)
        {
            var moment = new EventInfo
            {
                MokkoID = companion.MokkoID,
                EventID = trip.id,
                Time = world.Now.ToStamp(),
                CreateTime = world.Now.ToStamp(),
                CurrentStoryID = (uint)trip.story,
                MokkoModules = { companion.Modules },
            };
            Moods.Bring(companion, moment, trip);
            player.Get<MomentsState>().Add(moment);
            player.Changed(RefreshType.RefreshMoment);
        }
        companion.NextMomentTime = (world.Now + NextGap(player)).ToStamp();
        player.Changed(RefreshType.RefreshWexo);
    }

    private static EventJson? PickEvent(World world)
    {
        var trips = world.Tables.All<EventJson>().Where(row => row.type == TripEvent && row.weight > 0).ToList();
        var roll = world.Random.Next(1, trips.Sum(row => row.weight) + 1);
        return trips.FirstOrDefault(row => (roll -= row.weight) <= 0);
    }

    // The decoration book shortens every outing.
    private static TimeSpan NextGap(Player player)
    {
        var world = player.World;
        if (world.Tuning(Tuning.Emotions).valuegroup1 is not [var shortest, var longest, ..] || longest <= 0) return FallbackGap;
        var gap = TimeSpan.FromSeconds(world.Random.Next(shortest, Math.Max(shortest, longest) + 1));
        return gap * (1 - DecorationBook.OutingCut(player));
    }
}
