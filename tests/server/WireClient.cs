using System.Net.WebSockets;
using Google.Protobuf;
using Message;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

/// <summary>Speaks the protocol to a server as the game does, without the game.</summary>
public sealed class WireClient(Uri address, string deviceCode) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Queue<Response> pushes = [];
    private ClientWebSocket socket = new();

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    public string Token { get; set; } = "";

    public string Version { get; set; } = "";

    public uint PlayerId { get; set; }

    public byte[] Envelope(MessageType type, IMessage? body = null) => new Request
    {
        Type = type,
        Data = body?.ToByteString() ?? ByteString.Empty,
        Token = Token,
        DeviceCode = deviceCode,
        Version = Version,
    }.ToByteArray();

    public Task<Response> Post(MessageType type, IMessage? body = null) => Post(Envelope(type, body), Routes.Of(type).HttpPath!);

    public async Task<Response> Post(byte[] bytes, string path = Routes.RequestPath)
    {
        using var reply = await Http.PostAsync(path, new ByteArrayContent(bytes));
        return Response.Parser.ParseFrom(await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
    }

    public async Task<Code> CodeOf(MessageType type, IMessage? body = null) => (await Post(type, body)).Code;

    /// <summary>Posts what must succeed.</summary>
    public async Task<Response> Do(MessageType type, IMessage? body = null)
    {
        var response = await Post(type, body);
        Assert.True(response.Code == Code.Success, $"{type}: {response.Code} {response.Debugtext}");
        return response;
    }

    /// <summary>Posts what must succeed, and gives the body of the reply.</summary>
    public async Task<T> Ask<T>(MessageType type, IMessage? body = null) where T : IMessage, new()
    {
        var reply = new T();
        reply.MergeFrom((await Do(type, body)).Data);
        return reply;
    }

    public async Task<RefreshUserResponse> Sections(params RefreshType[] sections) =>
        (await Do(MessageType.RefreshUser, new RefreshUserRequest { Type = { sections } })).RefreshInfo;

    public async Task OpenSocket()
    {
        socket.Dispose();
        socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new UriBuilder(address) { Scheme = "ws", Path = Routes.SocketPath }.Uri, default);
    }

    /// <summary>Opens a socket and shakes hands; gives the state that the answer brings.</summary>
    public async Task<RefreshUserResponse> Connect()
    {
        await OpenSocket();
        var answer = await Send(MessageType.SocketConnect);
        Assert.Equal((MessageType.SocketConnect, Code.Success), (answer.Type, answer.Code));
        return answer.RefreshInfo;
    }

    /// <summary>
    /// Sends a request and gives its answer. Pushes that come first, as when a moved clock has the server tell of
    /// something, wait for <see cref="ReceivePush"/>.
    /// </summary>
    public async Task<Response> Send(MessageType type, IMessage? body = null)
    {
        await socket.SendAsync(Envelope(type, body), WebSocketMessageType.Binary, endOfMessage: true, default);
        while (true)
        {
            var frame = await Receive();
            if (type == MessageType.RefreshUser || frame.Type != MessageType.RefreshUser) return frame;
            pushes.Enqueue(frame);
        }
    }

    public async Task<Response> Send(byte[] frame)
    {
        await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, default);
        return await Receive();
    }

    public async Task<Response> Receive()
    {
        using var limit = new CancellationTokenSource(Patience);
        using var frame = new MemoryStream();
        var chunk = new byte[4096];
        WebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(chunk, limit.Token);
            frame.Write(chunk, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return Response.Parser.ParseFrom(frame.ToArray());
    }

    /// <summary>
    /// The next push that tells of more than the villagers' hourly moves, which go on in the background whenever a test
    /// moves the clock past the hour.
    /// </summary>
    public async Task<RefreshUserResponse> ReceivePush()
    {
        while (true)
        {
            var push = await NextPush();
            if (push.Type is not [RefreshType.RefreshNpc]) return push;
        }
    }

    /// <summary>The next push that carries the section.</summary>
    public async Task<RefreshUserResponse> ReceivePush(RefreshType section)
    {
        while (true)
        {
            var push = await NextPush();
            if (push.Type.Contains(section)) return push;
        }
    }

    private async Task<RefreshUserResponse> NextPush()
    {
        var push = pushes.TryDequeue(out var waiting) ? waiting : await Receive();
        Assert.Equal(MessageType.RefreshUser, push.Type);
        return RefreshUserResponse.Parser.ParseFrom(push.Data);
    }

    public void Dispose()
    {
        socket.Dispose();
        Http.Dispose();
    }
}
