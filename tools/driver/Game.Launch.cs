/*
 * Launches a game for the driver. Launch starts the server if asked, creates the Game and calls
 * Boot, which runs the full start-up against that server or, without one, only BootBare. BootBare
 * is public and takes any host, so the widget window uses it too.
 */
using GameLogic;
using Mokko.App;
using UI.Setting;
using Zarquet;
using ZibbetsExtension;

namespace Mokko;

public sealed partial class Game
{
    /// <summary>Does on any host what the start-up would have done for panels to open.</summary>
    public static void BootBare(Host host, GameConfig config)
    {
        GameBoot.Prepare(host, config);
        UIKit.PanelLoaderPool = new ZibbetsPanelLoaderPool();
        // Any other code, null included, gives simplified Chinese.
        DataManager.Instance.Lang = config.StartLanguage switch
        {
            "en" => LanguageEnum.English,
            "tw" => LanguageEnum.ChineseTraditional,
            "jp" => LanguageEnum.Japanese,
            _ => LanguageEnum.ChineseSimplified,
        };
        _ = UIRoot.Instance;
    }

    private static Game Launch(World world, GameOptions options, bool withServer)
    {
        if (withServer) world.StartServer(options);
        var game = new Game(world, options);
        try
        {
            if (!options.SeasonIntro) LocalSettingHelper.SetInt(Const.SEASON_POPUP_OPENED_MARK, int.MaxValue);
            // Has to run before Boot: StartAs uses it to create the guest and set the login token.
            options.BeforeStart?.Invoke(game);
            game.Boot();
            return game;
        }
        catch
        {
            // The caller never receives the game when this fails, so it is disposed here before
            // the exception goes on.
            game.Dispose();
            throw;
        }
    }

    private HeadlessHost CreateHost()
    {
        var options = GameBoot.OptionsFor(DataFolder);
        // Adds the test's own scripts to the standard ones instead of replacing them.
        var host = new HeadlessHost(options with { Scripts = [.. options.Scripts, .. Options.Scripts] }, Clock, Options.Seed);
        expectedErrors.ForEach(host.ExpectError);
        Network.Current.Interceptor = wire;
        Network.Current.Reachability = NetworkReachability.LocalAreaNetwork;
        return host;
    }

    private void Boot()
    {
        Enter();
        var config = new GameConfig { StartLanguage = Options.LanguageGiven ? Options.Language : null, enableGM = Options.GM, enableGuide = Options.Guide };
        if (world.Server is { Address: var address })
        {
            // ContentServer gets the full URI with its scheme, DefaultServer only the host and
            // port.
            config = config with { ContentServer = address.AbsoluteUri, DefaultServer = address.Authority };
            GameBoot.Start(Host, Options.Config(config));
        }
        else
        {
            BootBare(Host, Options.Config(config));
        }
        Host.ThrowUnexpectedErrors();
    }
}
