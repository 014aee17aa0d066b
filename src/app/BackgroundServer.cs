using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Mokko.Server;

namespace Mokko.App;

/// <summary>
/// The local server, started off the main thread. Its port is open at once, so the game can start beside it: a request
/// that comes early waits in the socket's queue.
/// </summary>
public sealed class BackgroundServer : IDisposable
{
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

    private async Task<LocalServer?> StartAsync(ServerOptions options)
    {
        try
        {
            return await LocalServer.StartAsync(options, socket);
        }
        catch (Exception problem)
        {
            options.Logger.LogError(problem, "The local server did not start: {Reason}", problem.Message);
            socket.Dispose();
            return null;
        }
    }
}
