/*
 * Starts a game with GM on for both shots and opens the console, after a command in one and before
 * a tap on the options tab in the other.
 */
namespace Mokko.DevTools;

internal sealed class ConsolePage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(GMService), game => game.Command("show_user_id").OpenConsole()) { Start = WithConsole },
        new(nameof(VoddOptions), game => game.OpenConsole().Tap($"{Game.ConsoleSheet}/Tabs/options")) { Start = WithConsole },
    ];

    private static Game WithConsole(GameOptions options) => Game.StartAs(Players.Regular, options with { GM = true });
}
