using System.Collections.Concurrent;
using System.Runtime;
using Microsoft.Extensions.Logging;
using Mokko.Engine;

namespace Mokko.App;

/// <summary>The command that plays the game in a window.</summary>
internal static class Player
{
    private const string Icon = "Mascot/happy";

    public static int Play(LaunchSettings settings)
    {
        NativeHeap.KeepFewArenas();
        using var signals = new StopSignals();
        using var log = settings.OpenLog("game");
        CompileAhead(settings);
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
        // Declared first, so that it outlives the game's last requests; started first, as it takes the longest to be up.
        using var localServer = new BackgroundServer();
        // The store may set a damaged file aside before the window is up: the game hears of it once it is.
        var setAside = new ConcurrentQueue<string>();
        WindowHost? window = null;
        var serverOptions = settings.ForServer(log) with
        {
            FileSetAside = path =>
            {
                setAside.Enqueue(path);
                window?.Post(() => TellSetAside(setAside));
            },
        };
        var server = settings.Server ?? localServer.Start(serverOptions);
        using var host = window = WindowHost.Open(GameBoot.OptionsFor(settings.DataFolder) with { Logger = log }, LaunchSettings.Title);
        host.Post(() => TellSetAside(setAside));
        host.Icon = Icon;
        UseSystemPictures(settings);
        GameBoot.Start(host, settings.ForGame(server));
        host.Run(stop);
    }

    private static void TellSetAside(ConcurrentQueue<string> paths)
    {
        while (paths.TryDequeue(out var path)) SetAsideFiles.Add(path);
    }

    // Each launch records the code it compiled, and the next compiles it on the spare cores before the main thread asks
    // for it. A record that cannot be read or written costs only that saving.
    private static void CompileAhead(LaunchSettings settings)
    {
        var folder = Path.Combine(settings.DataFolder, LaunchSettings.CompileRecordFolder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(LaunchSettings.CompileRecordFile);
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
