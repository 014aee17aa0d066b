using Microsoft.Extensions.Logging;
using Mokko.Engine;

namespace Mokko.App;

/// <summary>The command that plays the game in a window.</summary>
internal static class Player
{
    private const string Icon = "Mascot/happy";

    public static int Play(LaunchSettings settings)
    {
        using var signals = new StopSignals();
        using var log = settings.OpenLog("game");
        WarmUp();
        try
        {
            Run(settings, log, signals.Token);
            return 0;
        }
        catch (Exception problem) when (problem is WindowException or ContentException || AtomicFile.IsFileProblem(problem))
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Run(LaunchSettings settings, ILogger log, CancellationToken stop)
    {
        // Declared first, so that it outlives the game's last requests.
        using var localServer = new BackgroundServer();
        using var host = WindowHost.Open(GameBoot.OptionsFor(settings.DataFolder) with { Logger = log }, LaunchSettings.Title);
        var serverOptions = settings.ForServer(log) with { FileSetAside = path => host.Post(() => SetAsideFiles.Add(path)) };
        var server = settings.Server ?? localServer.Start(serverOptions);
        host.Icon = Icon;
        UseSystemPictures(settings);
        GameBoot.Start(host, settings.ForGame(server));
        host.Run(stop);
    }

    private static void WarmUp()
    {
        _ = Task.Run(SvgPicture.WarmUp);
        _ = Task.Run(() => Font.For("zh-Hans").WarmUp());
        _ = Task.Run(() => ScriptCatalog.WarmUp(typeof(Component).Assembly));
        _ = Task.Run(() => ScriptCatalog.WarmUp(typeof(GameEntrance).Assembly));
    }

    // A game that was given a data folder keeps everything in it.
    private static void UseSystemPictures(LaunchSettings settings)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (pictures.Length == 0 || settings.DataFolder != LaunchSettings.DefaultDataFolder) return;
        Phone.Current.Gallery = new FolderGallery(pictures);
        Phone.Current.ShareSheet = new DesktopShareSheet(album: LaunchSettings.Title);
    }
}
