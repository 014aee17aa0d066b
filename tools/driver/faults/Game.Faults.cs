using Google.Protobuf;
using Message;

namespace Mokko;

// Faults and records are this client's own, and last across its restarts.
public sealed partial class Game
{
    private const int StatusOk = 200;

    private readonly Wire wire = new();

    /// <summary>Every envelope sent so far, on either channel.</summary>
    public IReadOnlyList<Request> Requests => wire.Requests;

    /// <summary>Every address asked for so far.</summary>
    public IReadOnlyList<string> RequestedUrls => wire.Urls;

    /// <summary>The messages of one operation that were sent so far.</summary>
    public List<T> Sent<T>(MessageType type) where T : IMessage<T>, new() =>
        [.. Requests.Where(sent => sent.Type == type).Select(sent => new MessageParser<T>(() => new T()).ParseFrom(sent.Data))];

    /// <summary>The server acts, but its answer is lost.</summary>
    public Fault Drop(Traffic traffic) => Spoil(traffic, (_, _) => { });

    public Fault Delay(Traffic traffic, float seconds) =>
        Spoil(traffic, (answer, pass) => Host.AfterReal(seconds, () => pass(answer)));

    /// <summary>The server acts, but what arrives is not an envelope, JSON or the file that was asked for.</summary>
    public Fault Garble(Traffic traffic) =>
        Spoil(traffic, (answer, pass) => pass([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, .. answer]));

    /// <summary>Changes the server's answer on its way.</summary>
    public Fault Rewrite(MessageType type, Action<Response> change) => Spoil(type, (answer, pass) =>
    {
        var response = Response.Parser.ParseFrom(answer);
        change(response);
        pass(response.ToByteArray());
    });

    /// <summary>The answer is this code, and the server never hears of the request.</summary>
    /// <param name="reason">The refusal's debug text, by which a log line can tell it from the server's own.</param>
    public Fault Refuse(Traffic traffic, Response.Types.Code code, string reason = "") => Add(new(traffic)
    {
        Instead = type => WebReply.FromStatus(
            StatusOk, new Response { Type = type ?? default, Code = code, Debugtext = reason }.ToByteArray()),
    });

    /// <summary>The answer is this HTTP status and body, and the server never hears of the request.</summary>
    public Fault Answer(Traffic traffic, int status, byte[]? body = null) =>
        Add(new(traffic) { Instead = _ => WebReply.FromStatus(status, body ?? []) });

    /// <summary>The request cannot be made: a connection error, or a socket that breaks.</summary>
    public Fault Fail(Traffic traffic) => Add(new(traffic) { Instead = _ => WebReply.ConnectionError("Connection refused") });

    /// <summary>A socket connects, and the server closes it on the next frame, whatever it was sent by then.</summary>
    public Fault CloseAtOnce(Traffic traffic) => Add(new(traffic) { ClosesOnOpen = true });

    /// <summary>Breaks the open sockets without a goodbye.</summary>
    public void CutSockets()
    {
        foreach (var socket in Enter().Host.Get<Network>().Sockets.ToList()) socket.Drop();
    }

    private Fault Spoil(Traffic traffic, Action<byte[], Action<byte[]>> onAnswer) => Add(new(traffic) { OnAnswer = onAnswer });

    private Fault Add(Fault fault)
    {
        wire.Faults.Add(fault);
        return fault;
    }
}
