/*
 * Parses command lines and checks the settings that reach the play and serve handlers, or the
 * errors that stop them. Run swaps both handlers for recorders, so neither a game nor a server
 * starts.
 */
using Mokko.App;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void OptionsReachTheGameAndItsServer()
    {
        var (command, settings) = Run("--language jp --gm --no-guide --accounts --data saves --server http://example.org:81/cdn");
        var game = settings!.ForGame(settings.Server!);
        var server = settings.ForServer(Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);

        Assert.Equal(("play", "jp", true, false), (command, game.StartLanguage, game.enableGM, game.enableGuide));
        Assert.Equal(("http://example.org:81/cdn/a", "example.org:81"), (game.OnContentServer("a"), game.DefaultServer));
        Assert.Equal(("jp", true), (server.Language, server.EnableGM));
        // The --accounts option adds account login to platform login and doesn't replace it.
        Assert.Equal(LoginMethods.Account | LoginMethods.Platform, server.Logins);
        // The relative folder is resolved against the current directory.
        Assert.StartsWith(Path.GetFullPath("saves"), server.DataFolder, StringComparison.Ordinal);
        Assert.NotNull(server.ReadTable("Item.json"));
    }

    [Fact]
    public void OnlyServeHasAFixedPort()
    {
        // The tuples compare by value, so an option that strays from its default fails the test.
        Assert.Equal(("play", new LaunchSettings()), Run(""));
        Assert.Equal(("serve", new LaunchSettings { Port = LaunchSettings.DefaultPort }), Run("serve"));
        Assert.Equal(("serve", new LaunchSettings { Port = 9, Language = "en" }), Run("serve --port 9 --language en"));
    }

    /// <summary>
    /// The cases include a port above 65535 and a port given without serve, which has no such
    /// option there.
    /// </summary>
    [Theory]
    [InlineData("--language de")]
    [InlineData("--server localhost:8080")]
    [InlineData("--server")]
    [InlineData("serve --port 70000")]
    [InlineData("--port 80")]
    public void BadArgumentsStartNothing(string arguments) =>
        Assert.NotEmpty(CommandLine.Create(_ => 0, _ => 0).Parse(arguments).Errors);

    private static (string? Command, LaunchSettings? Settings) Run(string arguments)
    {
        (string?, LaunchSettings?) ran = default;
        // Builds a handler that notes its command's name and settings.
        Func<LaunchSettings, int> Record(string command) => settings =>
        {
            ran = (command, settings);
            return 0;
        };
        CommandLine.Create(Record("play"), Record("serve")).Parse(arguments).Invoke();
        // Both parts stay null if no handler ran.
        return ran;
    }
}
