/*
 * Marks sections of the player as changed, from which the refresh is written later.
 */
namespace Mokko.Server;

internal static class RefreshHandlers
{
    [Handles(MessageType.SocketConnect)]
    public static void SocketConnect(Call call, Player player)
    {
        player.ChangedEverything();
        // Waits for the commit, so a failed transaction leaves the connection unbound.
        call.World.AfterCommit(() => call.Connection!.BindTo(player.Id));
    }

    [Handles(MessageType.RefreshUser)]
    public static void RefreshUser(Player player, RefreshUserRequest request) =>
        player.Changed(request.Type.Where(Enum.IsDefined));
}
