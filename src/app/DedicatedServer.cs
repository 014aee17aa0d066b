/*
 * Runs the local server in the foreground until a stop signal arrives, then disposes of it before
 * the log it writes to.
 */
using Mokko.Engine;
using Mokko.Server;

namespace Mokko.App;

/// <summary>The command that runs the local server alone.</summary>
internal static class DedicatedServer
{
    public static int Serve(LaunchSettings settings)
    {
        using var signals = new StopSignals();
        using var log = settings.OpenLog("server");
        try
        {
            // GetResult rethrows the original exception, not an AggregateException, so the filter
            // below can recognise it.
            ServeAsync(settings.ForServer(log), signals.Token).GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            Console.Error.WriteLine($"The server did not start: {problem.Message}");
            return 1;
        }
    }

    private static async Task ServeAsync(ServerOptions options, CancellationToken stop)
    {
        await using var server = await LocalServer.StartAsync(options);
        Console.WriteLine($"Serving until Ctrl+C, in the language {options.Language} (--language cn|en|tw|jp to change it). " +
            $"Join with: ./play --server {server.Address} --data DIR");
        // Cancellation ends this wait without throwing, so a requested stop disposes of the server
        // and still returns 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
