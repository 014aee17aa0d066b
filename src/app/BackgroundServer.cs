using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Message;
using Microsoft.Extensions.Logging;
using Mokko.Server;

namespace Mokko.App;

/// <summary>
/// The local server, started off the main thread. Its port is open at once, so the game can start beside it: a request
/// that comes early waits in the socket's queue.
/// </summary>
public sealed class BackgroundServer : IDisposable
{
    private const string ServerListPath = "static/serversIPMap.json";
    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(5);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private Task<LocalServer?>? starting;

    /// <summary>Answers the server's root URL. A failure to start is logged, and the game finds the server down.</summary>
    public Uri Start(ServerOptions options)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        socket.Listen();
        var address = (IPEndPoint)socket.LocalEndPoint!;
        starting = Task.Run(() => StartAsync(options with { Port = address.Port }));
        return new Uri($"http://{address}/");
    }

    public void Dispose()
    {
        starting?.GetAwaiter().GetResult()?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        socket.Dispose();
    }

    // The first answer of each kind pays for compiling its code, on both sides of the wire. Asking for them while the
    // game is still drawing its first pictures spares the player that wait at the login screen.
    private static async Task WarmUpAsync(LocalServer server)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
        {
            BaseAddress = server.Address,
            Timeout = WarmUpPatience,
        };
        var openGame = new Request { Type = MessageType.OpenGame, Version = server.Options.AppVersion };
        try
        {
            using var list = await client.GetAsync(ServerListPath);
            using var content = new ByteArrayContent(openGame.ToByteArray()) { Headers = { ContentType = new(Routes.ContentType) } };
            using var reply = await client.PostAsync(Routes.RequestPath, content);
            Response.Parser.ParseFrom(await reply.Content.ReadAsByteArrayAsync());
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or InvalidProtocolBufferException)
        {
            // The game's own requests meet the same trouble, and report it.
        }
    }

    private async Task<LocalServer?> StartAsync(ServerOptions options)
    {
        try
        {
            var server = await LocalServer.StartAsync(options, socket);
            await WarmUpAsync(server);
            return server;
        }
        catch (Exception problem)
        {
            options.Logger.LogError(problem, "The local server did not start: {Reason}", problem.Message);
            socket.Dispose();
            return null;
        }
    }
}
