using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Mokko.Server;

/// <summary>Stands in for the content, login and game servers, over real HTTP and WebSocket on loopback.</summary>
public sealed partial class LocalServer : IAsyncDisposable
{
    private (Listener Listener, GameServer Game)? running;

    // While stopped, the port stays bound without listening: connections are refused, as by a server that is down,
    // and a server elsewhere that asks for any free port is not handed this one before it starts again on it.
    private Socket? held;

    private LocalServer(ServerOptions options) => Options = options;

    /// <summary>The options in force, with the port that was taken.</summary>
    public ServerOptions Options { get; private set; }

    public int Port => Options.Port;

    /// <summary>The root URL, ending in a slash.</summary>
    public Uri Address => new($"http://127.0.0.1:{Port}/");

    public bool IsRunning => running != null;

    private GameServer Game => running?.Game ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Starts a server. It takes over a socket that is already bound to its port, if given one.</summary>
    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    /// <exception cref="TableException">A table is missing or malformed.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options, Socket? bound = null)
    {
        var server = new LocalServer(options);
        await Task.Run(() => server.OpenAsync(options, bound)).ConfigureAwait(false);
        return server;
    }

    /// <summary>Starts again on the same port and data, stopping first if need be.</summary>
    public Task RestartAsync(Func<ServerOptions, ServerOptions>? change = null) => Task.Run(async () =>
    {
        await StopAsync();
        var options = change?.Invoke(Options) ?? Options;
        var bound = held;
        held = null;
        // A restart on another port lets go of this one.
        if (options.Port != Port)
        {
            bound?.Dispose();
            bound = null;
        }
        await OpenAsync(options, bound);
    });

    /// <summary>Cuts every connection and frees the data folder. The port is kept, refusing connections, until
    /// the server starts again or is disposed.</summary>
    public async Task StopAsync()
    {
        var stopping = running;
        running = null;
        await CloseAsync(stopping?.Listener, stopping?.Game);
        if (stopping != null) held ??= Hold(Port);
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        held?.Dispose();
        held = null;
    }

    private static Socket? Hold(int port)
    {
        // Bound like the web server's own socket, so that connections closed a moment ago do not keep the port.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return socket;
        }
        catch (SocketException)
        {
            // Taken in the moment between: a restart will report it.
            socket.Dispose();
            return null;
        }
    }

    private async Task OpenAsync(ServerOptions options, Socket? bound)
    {
        // Loading the game takes about as long as starting the web server, so the two overlap.
        var opening = Task.Run(() => GameServer.Open(options));
        var listening = Listener.StartAsync(options.Port, async http => await ServeAsync(await opening, http), bound);
        try
        {
            await Task.WhenAll(opening, listening);
        }
        catch
        {
            await CloseAsync(listening.IsFaulted ? null : await listening, opening.IsFaulted ? null : await opening);
            // The web server may have failed before it took the socket over.
            bound?.Dispose();
            throw;
        }

        running = (await listening, await opening);
        Options = options with { Port = running.Value.Listener.Port };
    }

    private static Task CloseAsync(Listener? listener, GameServer? game) => Task.Run(async () =>
    {
        game?.Connections.CutAll();
        await (listener?.DisposeAsync() ?? ValueTask.CompletedTask);
        game?.Dispose();
    });

    private static Task NotFound(HttpContext http)
    {
        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private static Task Forbidden(GameServer game, HttpContext http)
    {
        game.Options.Logger.LogWarning("Refused {Method} {Path} for host {Host} from origin {Origin}",
            http.Request.Method, http.Request.Path.Value, http.Request.Host.Value, http.Request.Headers.Origin.ToString());
        http.Response.StatusCode = StatusCodes.Status403Forbidden;
        return Task.CompletedTask;
    }

    private static Task ServeAsync(GameServer game, HttpContext http) => (http.Request.Method, http.Request.Path.Value) switch
    {
        _ when !Callers.MayCall(http.Request) => Forbidden(game, http),
        ("POST", Routes.RequestPath) => RequestEndpoint.PostAsync(game, http),
        ("POST", Routes.DebugPath) when game.Options.EnableGM => RequestEndpoint.PostAsync(game, http),
        ("GET", Routes.SocketPath) when http.WebSockets.IsWebSocketRequest => SocketEndpoint.RunAsync(game, http),
        ("GET", var path) when InfoPages.Has(path) => InfoPages.GetAsync(game, http),
        ("GET", _) => new ContentEndpoint(game.Options).GetAsync(http),
        _ => NotFound(http),
    };
}
