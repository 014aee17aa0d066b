/*
 * Pictures the settings panel by building shots on one another: Settings is Profile plus a tap on
 * its tab, and later steps run after those.
 */
using Game.Mokko;
using UI.Setting;

namespace Mokko.DevTools;

internal sealed class SettingsPage : IGalleryPage
{
    private static Shot Profile => Shot.Of<UISettingPanel>() with { Start = options => Game.StartAs(Players.Regular, options) };

    private static Shot Settings => Profile.Then(game => game.Tap("UISettingPanel==settingsTab"));

    public IEnumerable<Shot> Shots =>
    [
        Profile,
        Profile.As("renaming").Then(game => TypeName(game)),
        Settings.As("settings"),
        Settings.As("languages").Then(game => game.Tap("UISettingPanel==Settings/General/language/list")),
        Shot.Of<UIChangePlayerNamePanel>(Profile.Show + (game => TypeName(game).Press(Key.Enter))) with { Start = Profile.Start },
    ];

    /// <summary>
    /// The tap opens the name field, so it must come before the typing; Enter is left to the
    /// caller.
    /// </summary>
    private static Game TypeName(Game game) => game.Tap("UISettingPanel==Personal/Player/startRename").Type("Clover");
}
