namespace Mokko.Server;

/// <summary>The moments that a player's companions have lived, as the moments feed shows them.</summary>
public sealed class MomentsState : IPlayerState
{
    public static string Key => "moments";

    public List<EventInfo> Moments { get; set; } = [];

    /// <summary>Files a new moment under an id and at a time that no other of the player's moments has.</summary>
    public EventInfo Add(EventInfo moment)
    {
        // The client knows a confirmed moment by its time, so two moments of one second would be read as one.
        while (Moments.Any(held => held.Time == moment.Time)) moment.Time = Timestamp.FromDateTimeOffset(moment.Time.ToDateTimeOffset().AddSeconds(1));
        moment.MomentsId = Moments.Select(held => held.MomentsId).DefaultIfEmpty().Max() + 1;
        moment.HistoryEventTimes = (uint)Moments.Count(held => held.EventID == moment.EventID);
        Moments.Add(moment);
        return moment;
    }
}

internal static class MomentSections
{
    // The client merges moments by id, so sending them all again is safe.
    [Writes(RefreshType.RefreshMoment)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.Events.Add(player.Get<MomentsState>().Moments);
}
