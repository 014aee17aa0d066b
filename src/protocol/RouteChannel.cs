namespace Message;

/// <summary>How an operation reaches its server.</summary>
public enum RouteChannel
{
    Http,
    WebSocket,

    /// <summary>HTTP or the WebSocket, as the caller chooses; the answer comes back the same way.</summary>
    Either,

    /// <summary>Never requested: the server sends it over the WebSocket on its own.</summary>
    Push,

    /// <summary>For the operators' tool; the game has no channel for it.</summary>
    BackOffice,
}
