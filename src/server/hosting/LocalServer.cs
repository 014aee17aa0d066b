using System.Net.Sockets;

namespace Mokko.Server;

/// <summary>Stands in for the content, login and game servers, over real HTTP and WebSocket on loopback.</summary>
public sealed partial class LocalServer : IAsyncDisposable
{
    private Listener? listener;
    private Socket? boundSocket;

    private LocalServer(ServerOptions options) => Options = options;

    /// <summary>The options in force, with the port that was taken.</summary>
    public ServerOptions Options { get; private set; }

    public int Port => Options.Port;

    /// <summary>The root URL, ending in a slash.</summary>
    public Uri Address => new($"http://127.0.0.1:{Port}/");

    public bool IsRunning => listener != null;

    /// <summary>Starts a server. It takes over a socket that is already bound to its port, if given one.</summary>
    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options, Socket? bound = null)
    {
        var server = new LocalServer(options) { boundSocket = bound };
        await server.RestartAsync();
        return server;
    }

    /// <summary>Starts again on the same port, stopping first if need be.</summary>
    public async Task RestartAsync(Func<ServerOptions, ServerOptions>? change = null)
    {
        await StopAsync();
        Options = change?.Invoke(Options) ?? Options;
        var bound = Interlocked.Exchange(ref boundSocket, null);
        listener = await Listener.StartAsync(Port, new ContentEndpoint(Options).GetAsync, bound);
        Options = Options with { Port = listener.Port };
    }

    /// <summary>Cuts every connection and frees the port.</summary>
    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref listener, null) is { } running)
        {
            await running.DisposeAsync();
        }
    }

    public async ValueTask DisposeAsync() => await StopAsync();
}
