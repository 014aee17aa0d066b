namespace Message;

/// <summary>Where one operation goes. <see cref="HttpPath"/> is null for those that cannot be posted.</summary>
public readonly record struct Route(ServerRole Server, Channel Channel, string? HttpPath)
{
    /// <summary>Whether the request may be posted to <see cref="HttpPath"/>.</summary>
    public bool AllowsHttp => Channel is Channel.Http or Channel.Either;

    /// <summary>Whether the request may be sent over the socket at <see cref="Routes.SocketPath"/>.</summary>
    public bool AllowsSocket => Channel is Channel.WebSocket or Channel.Either;
}
