using GameLogic;
using Microsoft.Extensions.Logging;
using Mokko.Engine;
using Mokko.Server;

namespace Mokko.App;

/// <summary>What the command line asks for, and what follows from it for host, game and server.</summary>
public sealed record LaunchSettings
{
    public const string Title = "Mokko";
    public const int DefaultPort = 8080;

    /// <summary>Where in the data folder a launch records the code it compiled, for the next launch to compile ahead.</summary>
    public const string CompileRecordFolder = "cache";

    public const string CompileRecordFile = "launch.jit";

    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title);

    public string DataFolder { get; init; } = DefaultDataFolder;
    /// <summary>The language asked for; null when none was, so that the game starts in the one last chosen.</summary>
    public string? Language { get; init; }
    public bool EnableGM { get; init; }
    public bool EnableGuide { get; init; } = true;

    /// <summary>The local server offers account and platform login instead of guest login.</summary>
    public bool Accounts { get; init; }

    /// <summary>The content server to use; null starts a local one.</summary>
    public Uri? Server { get; init; }

    /// <summary>The local server's port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public GameConfig ForGame(Uri server) => new()
    {
        enableGM = EnableGM,
        enableGuide = EnableGuide,
        StartLanguage = Language,
        ContentServer = server.AbsoluteUri,
        DefaultServer = server.Authority,
    };

    public ServerOptions ForServer(ILogger logger)
    {
        var folder = PackageContent.BuiltInFolder;
        var tables = new Lazy<PackageContent>(() => PackageContent.Open(folder, ZibbetsHelper.JsonPackageName));
        return new ServerOptions
        {
            DataFolder = Path.Combine(DataFolder, "server"),
            ContentFolder = folder,
            ReadTable = file => tables.Value.Find("tables", file)?.Bytes,
            Port = Port,
            Language = Language ?? "cn",
            EnableGM = EnableGM,
            Logins = Accounts ? LoginMethods.Account | LoginMethods.Platform : LoginMethods.Guest,
            Logger = logger,
        };
    }

    internal ConsoleAndFileLogger OpenLog(string name) => new(Path.Combine(DataFolder, "logs", $"{name}.log"), Console.Out);
}
