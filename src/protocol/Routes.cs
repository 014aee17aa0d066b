namespace Message;

/// <summary>The server, channel and path of every operation, shared so that client and server cannot disagree.</summary>
public static class Routes
{
    public const string RequestPath = "/mokko/m";
    public const string DebugPath = "/mokko/test";
    public const string SocketPath = "/mokko/ws";

    /// <summary>The content type of an envelope sent over HTTP.</summary>
    public const string ContentType = "application/protobuf";

    /// <summary>The route of an operation; a number that the enum does not list is routed by its range.</summary>
    public static OperationRoute Of(MessageType type) => type switch
    {
        // Numbered among the login operations, but accounts are created on the game server that the login reply named.
        MessageType.Register => new(ServerRole.Game, RouteChannel.Http, RequestPath),
        <= MessageType.Kycverify => new(ServerRole.Login, RouteChannel.Http, RequestPath),

        MessageType.SocketConnect
            or MessageType.EventGet
            or MessageType.GenMainSceneMoment
            or MessageType.GetScarpBook
            or MessageType.ReceiveScarpBookRewards
            or MessageType.TrampolineUse
            or MessageType.StartCrystalGame
            or MessageType.EndCrystalGame => new(ServerRole.Game, RouteChannel.WebSocket, null),
        MessageType.ChoosePack or MessageType.MomentCheck => new(ServerRole.Game, RouteChannel.Either, RequestPath),

        MessageType.DebugCommand => new(ServerRole.Game, RouteChannel.Http, DebugPath),
        >= MessageType.Gmlogin and <= MessageType.Gmsubscribe => new(ServerRole.Game, RouteChannel.BackOffice, null),
        MessageType.ForceUserOffline => new(ServerRole.Game, RouteChannel.Push, null),
        _ => new(ServerRole.Game, RouteChannel.Http, RequestPath),
    };
}
