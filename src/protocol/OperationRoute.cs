namespace Message;

/// <summary>Where one operation goes. <see cref="HttpPath"/> is null for those that cannot be posted.</summary>
public readonly record struct OperationRoute(ServerRole Server, RouteChannel Channel, string? HttpPath)
{
    /// <summary>Whether the request may be posted to <see cref="HttpPath"/>.</summary>
    public bool AllowsHttp => Channel is RouteChannel.Http or RouteChannel.Either;

    /// <summary>Whether the request may be sent over the socket at <see cref="Routes.SocketPath"/>.</summary>
    public bool AllowsSocket => Channel is RouteChannel.WebSocket or RouteChannel.Either;
}
