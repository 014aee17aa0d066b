namespace Mokko.Server;

internal static class MomentReports
{
    // The client reports each moment once it holds it. The moments are already the player's, so nothing changes.
    [Handles(MessageType.EventGet)]
    internal static void Received(Player player, EventGetRequest request) => Refusal.Unless(
        player.Get<MomentsState>().Moments.Any(moment => moment.MomentsId == request.MomentID && moment.MokkoID == request.MokkoID),
        "The report names a moment that this player does not have.");
}
