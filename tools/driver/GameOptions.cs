using System.Reflection;
using GameLogic;
using Mokko.Server;

namespace Mokko;

/// <summary>How a <see cref="Game"/> is started.</summary>
public sealed record GameOptions
{
    /// <summary>cn, en, tw or jp: the server's language, and the client's when <see cref="LanguageGiven"/>.</summary>
    public string Language { get; init; } = "cn";

    /// <summary>The client is started with its language asked for; otherwise it starts in the one last chosen.</summary>
    public bool LanguageGiven { get; init; } = true;

    /// <summary>The developer console and the server's debug path exist.</summary>
    public bool GM { get; init; }

    /// <summary>The tutorial runs and features unlock by level. Off unless asked for, since it covers the screen.</summary>
    public bool Guide { get; init; }

    /// <summary>A new collection season introduces itself at start. Off unless asked for, since it covers the screen.</summary>
    public bool SeasonIntro { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// A folder that client and server keep their files in, and that outlives the game, so that another process can
    /// start on it again. The clock then starts at the real time. Null gives a temporary folder.
    /// </summary>
    public string? Folder { get; init; }

    /// <summary>Assemblies whose components templates may name, beside the client.</summary>
    public IReadOnlyList<Assembly> Scripts { get; init; } = [];

    /// <summary>Changes the settings of the build.</summary>
    public Func<GameConfig, GameConfig> Config { get; init; } = config => config;

    public Func<ServerOptions, ServerOptions> Server { get; init; } = server => server;

    /// <summary>Runs once the host and the server exist, before any client code: for faults, stored files, new content.</summary>
    public Action<Game>? BeforeStart { get; init; }
}
