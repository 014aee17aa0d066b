/*
 * Wraps a web application that hands its requests to one delegate. StartAsync builds and starts
 * it, and creates the wrapper only after the start succeeds, since the port is read from the
 * running application. The owner ends it through DisposeAsync, which stops the application before
 * releasing it.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Mokko.Server;

/// <summary>A bare web server on loopback: it reads no configuration, logs nothing and leaves signals to its process.</summary>
internal sealed class Listener(WebApplication app) : IAsyncDisposable
{
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    /// <summary>
    /// After the start the URL holds the port really bound, even when 0 was asked for; Single
    /// throws unless there is exactly one address.
    /// </summary>
    public int Port { get; } = new Uri(app.Urls.Single()).Port;

    public static async Task<Listener> StartAsync(int port, RequestDelegate serve, Socket? bound = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        if (bound != null) builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => bound);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = StopGrace);

        var app = builder.Build();
        // Must come before the delegate, which ends the pipeline; otherwise IsWebSocketRequest
        // would be false there.
        app.UseWebSockets();
        app.Run(serve);
        try
        {
            await app.StartAsync();
            return new Listener(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    // The default lifetime would swallow Ctrl+C, and the game's window would stay open.
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
