/*
 * Declares each option once as a field, because a parsed value is looked up through the same
 * option instance that was added to the command. Create wires the root command to play and its
 * serve subcommand to serve; each action passes the parse result through Read to get
 * LaunchSettings, and the delegate's number becomes the exit code. The custom parsers report bad
 * input with AddError, which keeps the action from running.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace Mokko.App;

/// <summary>Turns the arguments into settings and runs a command with them.</summary>
public sealed class CommandLine
{
    private readonly Option<string> language = new Option<string>("--language")
    {
        Description = "The language at start; when not given, the one last chosen",
        Recursive = true,
    }.AcceptOnlyFromAmong("cn", "en", "tw", "jp");

    private readonly Option<DirectoryInfo> data = new("--data")
    {
        Description = "The folder for saves, downloads and logs",
        HelpName = "DIR",
        DefaultValueFactory = _ => new DirectoryInfo(LaunchSettings.DefaultDataFolder),
        Recursive = true,
    };

    private readonly Option<bool> gm = new("--gm") { Description = "Switch the developer console on", Recursive = true };

    private readonly Option<bool> accounts = new("--accounts")
    {
        Description = "Have the local server offer account and platform login instead of guest login",
        Recursive = true,
    };

    private readonly Option<bool> noGuide = new("--no-guide") { Description = "Skip the tutorial and unlock every feature" };

    private readonly Option<Uri> server = new("--server")
    {
        Description = "Use this content server and start no local one",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    private readonly Option<int> port = new("--port")
    {
        Description = "The loopback port; 0 takes a free one",
        HelpName = "N",
        DefaultValueFactory = _ => LaunchSettings.DefaultPort,
        CustomParser = ParsePort,
    };

    public static RootCommand Create(Func<LaunchSettings, int> play, Func<LaunchSettings, int> serve)
    {
        var line = new CommandLine();
        // Recursive options reach serve through the root; --port belongs to serve alone, and
        // --no-guide and --server to the root.
        var serveCommand = new Command("serve", "Run the local server alone, so that two clients can meet") { line.port };
        serveCommand.SetAction(given => serve(line.Read(given) with { Port = given.GetValue(line.port) }));
        var root = new RootCommand($"Play {LaunchSettings.Title}")
        {
            line.language, line.data, line.gm, line.noGuide, line.accounts, line.server, serveCommand,
        };
        // Port keeps its default of 0 here, so a local server started for the game takes a free
        // port.
        root.SetAction(given => play(line.Read(given)));
        return root;
    }

    /// <summary>
    /// FullName makes a relative --data absolute, and a missing --language stays null.
    /// </summary>
    private LaunchSettings Read(ParseResult given) => new()
    {
        DataFolder = given.GetRequiredValue(data).FullName,
        Language = given.GetValue(language),
        EnableGM = given.GetValue(gm),
        EnableGuide = !given.GetValue(noGuide),
        Accounts = given.GetValue(accounts),
        Server = given.GetValue(server),
    };

    private static Uri? ParseServer(ArgumentResult given)
    {
        // The scheme test matters: localhost:8080 parses as an absolute URL whose scheme is
        // localhost, and is refused only here.
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") return url;
        given.AddError($"--server takes a URL such as http://127.0.0.1:{LaunchSettings.DefaultPort}/");
        return null;
    }

    private static int ParsePort(ArgumentResult given)
    {
        // A ushort spans exactly the valid ports, so -1 and 65536 fail without a range check.
        if (ushort.TryParse(given.Tokens[0].Value, out var number)) return number;
        given.AddError($"--port takes a number from 0 to {IPEndPoint.MaxPort}");
        return 0;
    }
}
