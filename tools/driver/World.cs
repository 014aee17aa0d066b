using Mokko.Server;

namespace Mokko;

/// <summary>What the clients of one test share: a clock, a data folder and a server. They all move in step.</summary>
internal sealed partial class World : IDisposable
{
    private const int SpareThreads = 64;

    private readonly TempFolder folder;
    private int foldersMade;

    public World(string? keptFolder = null)
    {
        folder = keptFolder is null ? new() : new(keptFolder);
        Clock = keptFolder is null ? new() : new(TimeProvider.System.GetUtcNow());
    }

    // Every running game blocks a pool thread while it waits, and the server needs others to answer it.
    static World() => ThreadPool.SetMinThreads(Environment.ProcessorCount + SpareThreads, SpareThreads);

    public ManualClock Clock { get; }
    public List<Game> Games { get; } = [];
    public LocalServer? Server { get; private set; }

    public string NewFolder(string purpose) => folder.Inside($"{purpose}-{++foldersMade}");

    public void Step(double seconds)
    {
        WaitForQuiet();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Server?.RunDueErrands();
        WaitForSockets();
        foreach (var game in Games) game.Host.Play(seconds);
    }

    public void Dispose()
    {
        if (Server != null) Finish(() => Server.DisposeAsync().AsTask());
        folder.Dispose();
        serverLog.ThrowErrors();
    }

    private void WaitForQuiet()
    {
        foreach (var game in Games) game.Host.FinishBackgroundWork();
        WaitForSockets();
        serverLog.ThrowErrors();
    }
}
