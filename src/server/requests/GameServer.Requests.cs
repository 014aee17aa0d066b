/*
 * Turns the bytes of one envelope into one Response, through AnswerPost for HTTP and AnswerFrame
 * for a socket. Both hold the gate while Answer parses, checks the route and commits the handler's
 * work in a new World. An exception on the way becomes a refusal and leaves the World null, so
 * pushes go out only for committed work.
 */
namespace Mokko.Server;

// From the bytes of an envelope to its answer.
internal sealed partial class GameServer
{
    public const int MaxRequestBytes = 64 * 1024;

    public Response AnswerPost(byte[] bytes, string path)
    {
        lock (gate)
        {
            var (response, committed) = Answer(bytes, path, connection: null);
            committed?.SendPushes();
            return response;
        }
    }

    public void AnswerFrame(byte[] bytes, Connection connection)
    {
        lock (gate)
        {
            var (response, committed) = Answer(bytes, path: null, connection);
            connection.Send(response);
            // Pushes follow the answer on the socket, so the client has the reply before anything
            // that its request set off.
            committed?.SendPushes();
            connection.CountHandled();
        }
    }

    private (Response Response, World? Committed) Answer(byte[] bytes, string? path, Connection? connection)
    {
        // Errands run first, so the handler sees their effects. They commit in transactions of
        // their own, and a refused request does not undo them.
        RunDueErrands();
        // Stands in until parsing succeeds, so that Refuse can read a type and nonce even from
        // bytes that do not parse.
        var request = new Request();
        try
        {
            request = Parse(bytes);
            connection?.DeviceCode = request.DeviceCode;
            CheckRoute(request.Type, path);
            var world = new World(this);
            return (Commit(world, _ => Handle(new Call(world, request, connection))), world);
        }
        catch (Exception problem)
        {
            return (Refuse(request, problem), null);
        }
    }

    /// <summary>
    /// The size is checked before parsing: 65536 bytes pass, 65537 are refused.
    /// </summary>
    private static Request Parse(byte[] bytes) =>
        bytes.Length <= MaxRequestBytes ? Request.Parser.ParseFrom(bytes) : throw new Refusal("The request is too large.");

    private static void CheckRoute(MessageType type, string? path)
    {
        var route = Routes.Of(type);
        // A null path means the socket. A posted envelope must name the operation that belongs to
        // its path.
        Refusal.Unless(path == null ? route.AllowsSocket : route.HttpPath == path, $"{type} is not taken on this channel.");
    }

    private static Response Handle(Call call)
    {
        var handler = Features.Handlers.GetValueOrDefault(call.Request.Type) ?? throw new Refusal("Unknown operation.");
        var body = handler.Invoke(call);
        var response = ResponseTo(call.Request);
        response.Data = body?.ToByteString() ?? ByteString.Empty;
        response.Debugtext = call.DebugText;
        // Taken after the handler has made its changes and named the sections to withhold, yet
        // inside the transaction. It is null when nothing asked the call for its player.
        response.RefreshInfo = call.TakeRefresh();
        return response;
    }

    // Nothing that the client sent is logged or echoed but the type: envelopes and bodies hold secrets.
    private Response Refuse(Request request, Exception problem)
    {
        // Thrown for a malformed envelope and also for a malformed body in Handler. Either is the
        // sender's mistake, so it skips the error log below.
        if (problem is InvalidProtocolBufferException)
        {
            problem = new Refusal("The request does not parse.");
        }

        if (problem is not Refusal refusal)
        {
            Options.Logger.LogError(problem, "{Type} failed", request.Type);
            refusal = new Refusal("The server failed; its log says why.");
        }

        Options.Logger.LogDebug("{Type} refused with {Code}: {Reason}", request.Type, refusal.Code, refusal.Message);
        var response = ResponseTo(request);
        (response.Code, response.Debugtext) = (refusal.Code, refusal.Message);
        return response;
    }

    private static Response ResponseTo(Request request) => new() { Type = request.Type, Nonce = request.Nonce };
}
