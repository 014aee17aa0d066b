namespace Mokko;

internal sealed partial class World
{
    private static readonly TimeSpan WireLimit = TimeSpan.FromSeconds(60);

    /// <summary>Blocks until no frame is under way in either direction, and both ends agree on which sockets are open.</summary>
    private void WaitForSockets()
    {
        if (Server == null || SpinWait.SpinUntil(SocketsAreQuiet, WireLimit)) return;
        throw new GameException($"The sockets did not become quiet. The server has: {string.Join(", ", Server.Sockets)}");
    }

    private bool SocketsAreQuiet()
    {
        var sockets = Games.SelectMany(game => game.Host.Find<Network>()?.Sockets ?? [])
            .Where(socket => socket.Address.Port == Server!.Port).ToList();
        var open = sockets.FindAll(socket => socket is { IsOpen: true, IsClosePending: false });
        if (Server!.Sockets.Sum(socket => socket.FramesHandled) != open.Sum(socket => socket.FramesSent)) return false;

        // Asked again, because a frame handled just now may have caused a push on a socket that was already counted.
        var served = Server.Sockets;
        var connecting = sockets.Count(socket => socket.State == SocketState.Connecting);
        return served.Count >= open.Count && served.Count <= open.Count + connecting
            && served.Sum(socket => socket.FramesSent) == open.Sum(socket => socket.FramesReceived);
    }
}
