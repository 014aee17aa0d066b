/*
 * Boots the game bare in a real window on a temporary data folder, opens WidgetsScreen and runs
 * the host. Run returns 0 after that, or 1 when a WindowException stops it.
 */
using GameLogic;
using Mokko.App;

namespace Mokko.DevTools;

/// <summary>Opens the widget screens in the real window, to try pointer and keyboard by hand.</summary>
internal static class WidgetsWindow
{
    public static int Run(string language)
    {
        using var data = new TempFolder();
        // Disposal runs in reverse order, so the log closes before the folder that holds it is
        // disposed.
        using var log = new ConsoleAndFileLogger(data.Inside("widgets.log"), Console.Out);
        var options = GameBoot.OptionsFor(data.Path);
        options = options with { Scripts = [.. options.Scripts, typeof(Samples).Assembly], Logger = log };
        try
        {
            using var host = WindowHost.Open(options, "Mokko widgets");
            Game.BootBare(host, new GameConfig { StartLanguage = language });
            Samples.Open<WidgetsScreen>();
            host.Run(CancellationToken.None);
            return 0;
        }
        catch (WindowException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
