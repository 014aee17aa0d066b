using GameLogic;
using UI.Setting;
using Zarquet;
using ZibbetsExtension;

namespace Mokko;

public sealed partial class Game
{
    private static Game Launch(World world, GameOptions options, bool withServer)
    {
        if (withServer) world.StartServer(options);
        var game = new Game(world, options);
        try
        {
            options.BeforeStart?.Invoke(game);
            game.Boot();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private HeadlessHost CreateHost()
    {
        var options = new HostOptions { DataFolder = DataFolder, Scripts = [typeof(GameConfig).Assembly, .. Options.Scripts] };
        var host = new HeadlessHost(options, Clock, Options.Seed);
        expectedErrors.ForEach(host.ExpectError);
        Network.Current.Interceptor = wire;
        Network.Current.Reachability = NetworkReachability.LocalAreaNetwork;
        return host;
    }

    private void Boot()
    {
        Enter();
        var config = new GameConfig { StartLanguage = Options.Language, enableGM = Options.GM, enableGuide = Options.Guide };
        if (world.Server is { Address: var address })
        {
            BootClient(Options.Config(config with { ContentServer = address.ToString(), DefaultServer = address.Authority }));
        }
        else
        {
            BootBare(Options.Config(config));
        }
        Host.ThrowUnexpectedErrors();
    }

    private void BootClient(GameConfig config)
    {
        Host.Set(config);
        PackageManager.Current.OpenDefault(ZibbetsHelper.AssetPackageName);
        Scenes.Load("LoginScene");
    }

    private void BootBare(GameConfig config)
    {
        Host.Set(config);
        PackageManager.Current.OpenDefault(ZibbetsHelper.AssetPackageName);
        UIKit.PanelLoaderPool = new ZibbetsPanelLoaderPool();
        DataManager.Instance.Lang = config.StartLanguage switch
        {
            "en" => LanguageEnum.English,
            "tw" => LanguageEnum.ChineseTraditional,
            "jp" => LanguageEnum.Japanese,
            _ => LanguageEnum.ChineseSimplified,
        };
        _ = UIRoot.Instance;
    }
}
