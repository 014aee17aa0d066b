/*
 * Starts the server in the background and at once asks it for the version file of the JSON
 * package, which must hold a well-formed hash.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Mokko.App;

namespace Mokko.Tests;

public sealed class BackgroundServerTests
{
    [Fact]
    public async Task ARequestThatComesBeforeTheServerIsUpIsAnswered()
    {
        using var folder = new ScratchFolder();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var server = new BackgroundServer();
        var options = new LaunchSettings { DataFolder = folder.Path }.ForServer(NullLogger.Instance);
        var file = PackageManifest.VersionFileNameOf(GameLogic.ZibbetsHelper.JsonPackageName);

        // Nothing waits between Start and the request, so a connection refused during start-up
        // would fail the test.
        var version = await client.GetStringAsync(new Uri(server.Start(options), $"static/Android/{options.AppVersion}/{file}"));

        Assert.True(ContentHash.IsWellFormed(version.Trim()));
    }
}
