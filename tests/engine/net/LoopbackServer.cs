using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Mokko.Tests;

/// <summary>A real web server on a free loopback port that answers every request with one handler.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication app;

    public LoopbackServer(RequestDelegate answer, X509Certificate2? certificate = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port =>
        {
            if (certificate != null) port.UseHttps(certificate);
        }));
        app = builder.Build();
        app.UseWebSockets();
        app.Run(answer);

        // Off the test's thread, whose synchronisation context cannot run anything while it is blocked.
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        Url = app.Urls.Single() + "/";
    }

    public string Url { get; }

    public void Dispose() => Task.Run(() => ((IHost)app).Dispose()).GetAwaiter().GetResult();
}
