namespace Mokko.Server;

internal static class MomentReports
{
    // The client reports each moment once it holds it, naming the companion then playing, whoever owns the moment. The
    // moments are already the player's, so nothing changes.
    [Handles(MessageType.EventGet)]
    internal static void Received(Player player, EventGetRequest request)
    {
        Refusal.Unless(player.Get<MomentsState>().Moments.Any(moment => moment.MomentsId == request.MomentID),
            "The report names a moment that this player does not have.");
        Refusal.Unless(player.Get<CompanionState>().Mokkos.Any(mokko => mokko.MokkoID == request.MokkoID),
            "The report names a companion that this player does not have.");
    }
}
