/*
 * Shows the title screen in its various states, from a login ready to use to a server that is
 * gone. Title starts the game with an optional step that runs before it, where saved values,
 * refusals or changed content are prepared. Tip and Routes build on Title and wait with UntilIdle,
 * so that taps reach buttons already shown.
 */
using Game.Mokko;
using Message;
using Mokko.Server;

namespace Mokko.DevTools;

internal sealed class TitlePage : IGalleryPage
{
    private const string Buttons = "UILoginNewPanel==Buttons/";

    public IEnumerable<Shot> Shots =>
    [
        Title(game => Preferences.SetString("guestUserId", "#100001")).Then(UntilIdle),
        Title(PublishSlowly).As("download").Then(game => game.UntilSees("... (")),
        Routes(LoginMethods.Account).As("account"),
        Routes(LoginMethods.Account | LoginMethods.Platform).As("routes"),
        Tip("btn_announcement").As("announcements"),
        Tip("btn_announcement").As("events").Then(game => game.Tap("Announcements==Root/btn_eventAnno")),
        Tip("btn_resCheck").As("recheck"),
        Tip("btn_resCheck").As("rechecking").Then(game => game.Tap("Recheck==Root/Intro/btn_yesCheck")),
        Tip("btn_settings").As("settings"),
        Tip("btn_help").As("help"),
        Title().As("ask-download").Then(AskToDownload),
        Title(StopServer).As("no-server").Then(game => game.UntilSees(Texts.NoServerTitle)),
        Title(game => game.Refuse(MessageType.OpenGame, Response.Types.Code.OldVersion)).As("old-version").Then(UntilIdle),
    ];

    /// <summary>
    /// Without an argument BeforeStart is null and the game starts plainly.
    /// </summary>
    private static Shot Title(Action<Game>? beforeStart = null) =>
        Shot.InScene<UILoginNewPanel>(options => Game.Start(options with { BeforeStart = beforeStart }));

    /// <summary>
    /// Replaces the whole Start of the title shot, and so its BeforeStart too, which is null here;
    /// the wait for the buttons is kept.
    /// </summary>
    private static Shot Routes(LoginMethods logins) => Title().Then(UntilIdle) with
    {
        Start = options => Game.Start(options with { Server = server => server with { Logins = logins } }),
    };

    private static Shot Tip(string button) => Title().Then(UntilIdle).Then(game => game.Tap(Buttons + button));

    /// <summary>
    /// The help button stands for all the buttons: once it shows, Tip goes on to tap whichever it
    /// was given.
    /// </summary>
    private static void UntilIdle(Game game) => game.Until(() => game.Shows(Buttons + "btn_help"));

    private static void PublishSlowly(Game game)
    {
        // Both edits are tiny, an exclamation mark and a space, but enough to make the published
        // files differ. The delay on .bundle then holds the download long enough for its progress
        // text to be seen.
        game.PublishContent(content =>
        {
            content.Replace("texts/startup.json", "\"en\":\"Play\"", "\"en\":\"Play!\"");
            content.Replace("templates/core/LoginScene.xml", "<Scene>", "<Scene> ");
        });
        game.Delay(".bundle", 3).Always();
    }

    private static void AskToDownload(Game game)
    {
        game.Advance(0.2);
        GameEntrance.Instance.LoginPanel.OpenAskDownloadTip();
        // The picture is taken after this tap, so it shows what follows the refusal.
        game.Tap("AskDownload==Root/btn_noDownload");
    }

    private static void StopServer(Game game)
    {
        // Announced before the server stops, so that the error is already expected when it comes.
        game.ExpectError("Cannot find ServerIPMap.json");
        game.StopServer();
    }
}
