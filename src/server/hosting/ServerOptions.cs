using Microsoft.Extensions.Logging.Abstractions;

namespace Mokko.Server;

/// <summary>What a <see cref="LocalServer"/> is started with.</summary>
public sealed record ServerOptions
{
    private readonly bool? whiteList;

    /// <summary>Where the players are kept; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed content that clients update from.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Gives the bytes of a table file such as "Item.json", or null when there is none.</summary>
    public required Func<string, byte[]?> ReadTable { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The language of what the server writes itself, such as names: cn, en, tw or jp.</summary>
    public string Language { get; init; } = "cn";

    /// <summary>The debug path exists.</summary>
    public bool EnableGM { get; init; }

    public LoginMethods Logins { get; init; } = LoginMethods.Guest;

    /// <summary>A new player has to give an e-mail address, any well-formed one. Unless set, it goes with accounts.</summary>
    public bool WhiteList { get => whiteList ?? Logins.HasFlag(LoginMethods.Account); init => whiteList = value; }

    /// <summary>The client version that is served; older ones are told to update.</summary>
    public string AppVersion { get; init; } = typeof(ServerOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>Gives the time, and the time zone in which days begin.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes draws and picks repeatable. Tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Gets faults as errors, and refused requests at debug level.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Told, on the server's thread, of each stored file that was damaged and set aside, for the player to hear of.</summary>
    public Action<string> FileSetAside { get; init; } = _ => { };
}
