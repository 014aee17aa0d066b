using Mokko.Server;

namespace Mokko;

/// <summary>
/// Plays the real client, headless, by pointer and keys. Time passes only inside its calls, and each frame first waits
/// for the network to be quiet. An error that the client or the server logs is thrown, unless it was expected.
/// </summary>
public sealed partial class Game : IDisposable
{
    private readonly World world;
    private readonly List<string> expectedErrors = [];

    private Game(World world, GameOptions options)
    {
        this.world = world;
        Options = options;
        DataFolder = world.NewFolder("client");
        Host = CreateHost();
        world.Games.Add(this);
    }

    public GameOptions Options { get; private set; }

    /// <summary>The host of the current run; a restart makes another.</summary>
    public HeadlessHost Host { get; private set; }

    public string DataFolder { get; }

    /// <summary>The wall clock of all clients and the server.</summary>
    public ManualClock Clock => world.Clock;

    public LocalServer Server => world.Server ?? throw new GameException("This game was started without a server.");

    /// <summary>Launches the client on a new device, against a new server. No frame has run yet.</summary>
    public static Game Start(GameOptions? options = null) => Launch(new World(options?.Folder), options ?? new(), withServer: true);

    /// <summary>The real content and an empty interface, with no server and no start-up.</summary>
    public static Game StartBare(GameOptions? options = null) => Launch(new World(), options ?? new(), withServer: false);

    /// <summary>Launches a client on another device, with this server and clock. Time passes for both together.</summary>
    public Game StartAnother(GameOptions? options = null) =>
        Launch(world, options ?? Options with { Seed = Options.Seed + world.Games.Count, BeforeStart = null }, withServer: false);

    /// <summary>Quits and launches again on the same device.</summary>
    /// <param name="change">Changes the client's options.</param>
    /// <param name="whileClosed">Runs between the two, to touch stored files or let time pass.</param>
    public Game Restart(Func<GameOptions, GameOptions>? change = null, Action? whileClosed = null)
    {
        Host.FinishBackgroundWork();
        Host.Dispose();
        whileClosed?.Invoke();
        Options = change?.Invoke(Options) ?? Options;
        Host = CreateHost();
        Boot();
        return this;
    }

    /// <summary>Makes this the game that singletons and the bus refer to. Every other call does so too.</summary>
    public Game Enter()
    {
        Host.Enter();
        return this;
    }

    /// <summary>Lets logged errors that contain this text pass from now on.</summary>
    public void ExpectError(string fragment)
    {
        expectedErrors.Add(fragment);
        Host.ExpectError(fragment);
        world.ExpectError(fragment);
    }

    /// <summary>Quits. The server and the folders go with the last client.</summary>
    public void Dispose()
    {
        if (!world.Games.Remove(this)) return;
        using var lastOut = world.Games.Count == 0 ? world : null;
        using var window = surface;
        using var host = Host;
        host.FinishBackgroundWork();
    }
}
