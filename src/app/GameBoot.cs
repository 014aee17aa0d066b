using GameLogic;
using Mokko.Engine;

namespace Mokko.App;

/// <summary>Starts the game on a host of any kind.</summary>
public static class GameBoot
{
    public const string FirstScene = "LoginScene";

    /// <summary>The options of a host that can run the game's templates.</summary>
    public static HostOptions OptionsFor(string dataFolder) =>
        new() { DataFolder = dataFolder, Scripts = [typeof(GameConfig).Assembly] };

    public static void Start(Host host, GameConfig config)
    {
        Prepare(host, config);
        Scenes.Load(FirstScene);
    }

    /// <summary>Gives the host its build settings and content, and leaves the stage empty.</summary>
    public static void Prepare(Host host, GameConfig config)
    {
        host.Enter();
        host.Set(config);
        PackageManager.Current.OpenDefault(ZibbetsHelper.AssetPackageName);
    }
}
