/*
 * Stands between one client and its network, for HTTP and for sockets. An outgoing request is
 * recorded first, and then the first matching fault with a substitute answer takes the server's
 * place. An incoming answer goes through the first matching fault that spoils answers. Asking a
 * fault whether it strikes uses up one of its times, so each search checks the fault's kind before
 * it calls Strikes.
 */
using Google.Protobuf;
using Message;

namespace Mokko;

/// <summary>Records what one client sends, and lets the faults that a test has ordered happen.</summary>
internal sealed class Wire : NetworkInterceptor
{
    public List<Fault> Faults { get; } = [];
    public List<string> Urls { get; } = [];
    public List<Request> Requests { get; } = [];

    public override WebReply? AnswerInstead(HttpTransfer request)
    {
        Urls.Add(request.Url);
        return Substitute(request.Url, Record(request.Body));
    }

    /// <summary>
    /// The type comes from the request, so a reply that is no envelope can still be matched by
    /// operation.
    /// </summary>
    public override void OnReply(HttpTransfer request, WebReply reply, Action<WebReply> pass) =>
        Deliver(request.Url, Read(Request.Parser, request.Body)?.Type, reply.Body, body => pass(reply with { Body = body }));

    public override bool MayConnect(WebSocketClient socket)
    {
        var url = socket.Address.ToString();
        Urls.Add(url);
        if (Faults.Exists(fault => fault.ClosesOnOpen && fault.Strikes(url, null)))
        {
            socket.Opened += opened => Host.Current.Post(() => opened.Drop("Closed by the server"));
        }

        // A connection has no message type, so a fault for one operation cannot match here. Any
        // substitute answer, even a successful one, refuses the connection.
        return Substitute(url, null) == null;
    }

    public override void OnFrameSending(WebSocketClient socket, byte[] frame, Action<byte[]> pass)
    {
        switch (Substitute(socket.Address.ToString(), Record(frame)))
        {
            case null:
                pass(frame);
                break;
            case { Succeeded: true } answer:
                Host.Current.Post(() => socket.Deliver(answer.Body));
                break;
            default:
                socket.Drop();
                break;
        }
    }

    public override void OnFrameReceived(WebSocketClient socket, byte[] frame, Action<byte[]> pass) =>
        Deliver(socket.Address.ToString(), Read(Response.Parser, frame)?.Type, frame, pass);

    private MessageType? Record(byte[]? body)
    {
        if (Read(Request.Parser, body) is not { } request) return null;
        Requests.Add(request);
        return request.Type;
    }

    private WebReply? Substitute(string url, MessageType? type) =>
        Faults.Find(fault => fault.Instead != null && fault.Strikes(url, type))?.Instead!(type);

    /// <summary>
    /// The fault decides whether and when pass is called: a dropped answer never reaches it, and a
    /// delayed one reaches it later.
    /// </summary>
    private void Deliver(string url, MessageType? type, byte[] answer, Action<byte[]> pass)
    {
        var striking = Faults.Find(fault => fault.OnAnswer != null && fault.Strikes(url, type));
        if (striking is { OnAnswer: { } spoil }) spoil(answer, pass);
        else pass(answer);
    }

    /// <summary>
    /// Null for absent bytes and for those that do not parse; an empty array does parse, to a
    /// message of defaults.
    /// </summary>
    private static T? Read<T>(MessageParser<T> parser, byte[]? bytes) where T : class, IMessage<T>
    {
        try
        {
            return bytes == null ? null : parser.ParseFrom(bytes);
        }
        catch (InvalidProtocolBufferException)
        {
            return null;
        }
    }
}
