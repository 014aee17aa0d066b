/*
 * Drives the settings panel through a running game and checks what the player sees, what is sent
 * to the server and what survives a restart. A journey starts a game, passes it through Open,
 * which enters and opens the panel, and then taps paths built from the prefixes below. Changed
 * settings are posted when the panel closes, so the tests close it before they read Updates.
 * Rewritten, refused or delayed answers have to be arranged before Open, because opening is what
 * asks for the settings. One test needs no game and works out the notification mask directly.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.Setting;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class SettingsJourneys
{
    private const string Profile = "UISettingPanel==Personal/Player/";
    private const string Gift = "UISettingPanel==Personal/Gift/";
    private const string General = "UISettingPanel==Settings/General/";
    /// <summary>
    /// The slash at the end lets a switch's name follow; SwitchStates cuts it off to reach the node
    /// that holds the rows.
    /// </summary>
    private const string Switches = "UISettingPanel==Settings/Notifications/";
    private const string SettingsTab = "UISettingPanel==settingsTab";
    private const string Close = "UISettingPanel==closeBtn";
    private const string Confirm = "UIChangePlayerNamePanel==Root/Buttons/btn_confirm";

    // The language chosen holds at the next start; one asked for at a start decides and becomes the choice.
    [Fact]
    public void VolumesNotificationsAndTheLanguageSurviveARestart()
    {
        using var game = Open(Game.StartAs(Players.Regular)).Tap(SettingsTab);
        // A tap in the middle of the music slider sets it to 0.5, while dragging the sound slider
        // 300 to the left takes it down to 0.
        game.Tap(General + "music/slider").Drag(General + "sound/slider", new(-300, 0)).Tap(Switches + "second");
        game.Tap(General + "language/list").TapText("日本語");
        Assert.Equal(0.5, UIRoot.Instance.Node.Require<AudioSource>().Volume, 0.02);
        Assert.Equal(0, Audio.SoundVolume);
        Assert.True(game.Sees("効果音"));

        game.Tap(Close).UntilClosed<UISettingPanel>();
        // The second switch is the second bit, so turning off just that one gives 2.
        Assert.Equal(new UserSettings { Language = UserLanguage.JaJp, PushSettings = 2 }, Updates(game)[^1]);

        // With no language given, this start has to fall back on the one chosen before; otherwise
        // the start option would decide and the test would prove nothing.
        Open(game.Restart(options => options with { LanguageGiven = false }).LogIn()).Tap(SettingsTab);
        Assert.Equal(0.5, game.Find<Slider>(General + "music/slider").Value, 0.02);
        Assert.Equal(0, game.Find<Slider>(General + "sound/slider").Value);
        Assert.Equal([true, false, true], SwitchStates(game));
        Assert.Equal("日本語", game.Text(General + "language/list"));
        Assert.Equal(UserLanguage.JaJp, Updates(game)[^1].Language);

        // The first restart asks for English and the second asks for nothing. English after the
        // second shows that the request replaced the stored Japanese.
        game.Restart(options => options with { Language = "en", LanguageGiven = true }).LogIn();
        game.Restart(options => options with { LanguageGiven = false }).LogIn();
        Assert.Equal(LanguageEnum.English, DataManager.Instance.Lang);
    }

    [Fact]
    public void OpeningShowsTheServersSwitchesAndChangesNothing()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        // Counted before the panel opens, so that settings posted during the start are not taken
        // for its doing.
        var posted = Updates(game).Count;
        game.Rewrite(MessageType.GetSettings, reply =>
            reply.Data = Google.Protobuf.MessageExtensions.ToByteString(new UserSettings { PushSettings = 5 }));

        Open(game).Tap(SettingsTab);

        // 5 is 1 + 4, the first and third bits. These switches are on by default, so a set bit
        // turns its switch off and the second stays on.
        Assert.Equal([false, true, false], SwitchStates(game));
        Assert.Equal("English", game.Text(General + "language/list"));
        Assert.Equal(posted, Updates(game).Count);
    }

    [Fact]
    public void AMissingOrLateAnswerOverwritesNothing()
    {
        using var game = Game.StartAs(Players.Regular);
        var posted = Updates(game).Count;
        // With no answer the panel does not know the server's switches; posting on close would
        // overwrite them with guesses, so the count must stay the same.
        game.Refuse(MessageType.GetSettings, Code.Bug);
        Open(game).Tap(Close).UntilClosed<UISettingPanel>();
        Assert.Equal(posted, Updates(game).Count);

        game.Delay(MessageType.GetSettings, 3);
        // The switch is tapped while the answer is still three seconds away, and the four seconds
        // let it arrive. The tap must outlast it.
        Open(game).Tap(SettingsTab).Tap(Switches + "first").Advance(4);
        Assert.Equal([false, true, true], SwitchStates(game));
    }

    [Fact]
    public void ANewHeadPictureIsShownAsItWasCropped()
    {
        using var game = Open(Game.StartAs(Players.Regular));

        Bus.Send(Const.CHANGE_AVATAR, new ChangeAvatarData { iconID = 1, x = 100, y = -60, scale = 2 });

        var photo = game.Find<Button>(Profile + "avatar").Node.Find("Picture/headRoot")!.Children[0];
        // The crop circle fills the 172-unit frame.
        var fill = 172 / CTools.HeadCropWidth;
        // The crop's values are undone by its scale: 1 / 2 gives 0.5, and the offset (100, -60) is
        // negated and halved to (-50, 30). Both are then enlarged from the crop's width to the
        // frame's.
        Assert.Equal(0.5f * fill, photo.Scale.X, 0.001f);
        Assert.Equal(new Vector2(-50, 30) * fill, photo.AnchoredPosition);
    }

    [Fact]
    public void AMaskHoldsTheSwitchesThatDifferFromTheirDefault()
    {
        SettingsJson[] rows = [new() { functionvalue = 1 }, new() { functionvalue = 0 }, new() { functionvalue = 1 }];

        // The defaults are on, off, on. The first switch is off and the second on, so both differ
        // and give 1 + 2 = 3; the third agrees and adds nothing. States must lead back from 3 to
        // the same switches.
        Assert.Equal(3u, Notifications.Mask(rows, [false, true, true]));
        Assert.Equal([false, true, true], Notifications.States(rows, 3));
    }

    [Fact]
    public void ARenameCostsDiamondsEvenAfterRefusedTries()
    {
        // The 50 diamonds are granted on top of the regular player's state, so that the price of
        // 20 can be paid.
        using var game = Open(Game.StartAs(Players.Regular + (player => player.Grant(ItemIds.Diamond, 50))));
        var (oldName, diamonds) = (game.Player.NickName, game.Player.DiamondCount);

        game.Tap(Profile + "startRename").Tap(Profile + "rename");
        game.Type(Profile + "nameInput", "").Tap(Profile + "rename").UntilSees(Texts.NameEmpty);
        Assert.False(game.IsOpen<UIChangePlayerNamePanel>());
        // The illegal sign is dropped as it is typed, and the question that follows names just
        // "Clo". Cancelling it keeps the old name.
        game.Type(Profile + "nameInput", "Clo<").UntilSees(Texts.NameIllegal);
        game.Tap(Profile + "rename").UntilSees(Texts.RenameQuestion, "Clo").TapText(Texts.RenameCancel);
        Assert.Equal(oldName, game.Text(Profile + "name"));

        // Nine characters are one too many: the ninth is cut and the first eight become the name.
        // Typing without a path goes to the field that startRename has opened.
        game.Tap(Profile + "startRename").Type("一二三四五六七八九").UntilSees(Texts.NameTooLong);
        game.Press(Key.Enter).UntilSees("X20").Tap(Confirm).Advance(0.2);

        Assert.Equal("一二三四五六七八", game.Text(Profile + "name"));
        // Logging in again shows that the name and the price were kept by the server; 20 is taken
        // once, for the one confirmed rename.
        game.Restart().LogIn();
        Assert.Equal(("一二三四五六七八", diamonds - 20), (game.Player.NickName, game.Player.DiamondCount));
    }

    [Fact]
    public void AGiftCodeWorksOnceButNotTwice()
    {
        using var game = Open(Game.StartAs(Players.Regular));
        var gold = game.Gold;
        // The line break stands for what is easily copied along with a code; the pasted code must
        // be accepted all the same.
        game.Host.Clipboard = "WELCOME\n";

        game.Tap(Gift + "paste").Tap(Gift + "redeem").Until<UIRewardItemsPanel>();
        Assert.Equal(gold + 500, game.Gold);

        Open(game.Restart().LogIn()).Type(Gift + "code", "WELCOME").Press(Key.Enter).UntilSees(Texts.GiftCodeUsed);
        Assert.Equal(gold + 500, game.Gold);
        Assert.Equal("", game.Find<InputField>(Gift + "code").Value);
    }

    /// <summary>
    /// The code is tried in the middle of January and of March 2027, on either side of its season,
    /// so the same code gives two different answers.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, Texts.GiftCodeNotStarted)]
    [InlineData(2027, 3, Texts.GiftCodeExpired)]
    public void ASeasonalCodeSaysWhenItIsOutOfSeason(int year, int month, int words)
    {
        using var game = Open(Game.StartAs(new DateTimeOffset(year, month, 15, 12, 0, 0, TimeSpan.Zero), Players.Regular));
        var gold = game.Gold;

        game.Type(Gift + "code", "spring2027").Press(Key.Enter).UntilSees(words);

        Assert.Equal(gold, game.Gold);
    }

    [Fact]
    public void TheAccountButtonsCopyTheIdOpenTheDeletionPageAndLeave()
    {
        using var game = Open(Game.StartAs(Players.Regular));
        var id = game.PlayerId;

        game.Tap(Profile + "copy").Tap("UISettingPanel==Personal/deleteAccount");
        Assert.Equal($"#{id}", game.Host.Clipboard);
        // Just one page was opened, and its address carries the player's id. The pattern's end
        // rejects a server value with a slash or a further parameter.
        Assert.Matches($@"/app/cancel_account/\?account={id}&apiserver=[^&/]+$", Assert.Single(game.Host.OpenedUrls));

        game.Tap("UISettingPanel==Personal/switchAccount").UntilClosed<UISettingPanel>();
        Assert.False(game.HasEntered);
        Assert.Equal(id, game.LogIn().PlayerId);
    }

    /// <summary>
    /// Enters the game and opens the panel directly instead of through a button, then gives it 0.2
    /// seconds to settle. It returns the same game, so calls can be chained after a start or a
    /// login.
    /// </summary>
    private static Game Open(Game game)
    {
        game.Enter();
        UIKit.OpenPanel<UISettingPanel>();
        return game.Advance(0.2);
    }

    private static List<UserSettings> Updates(Game game) => game.Sent<UserSettings>(MessageType.UpdateSettings);

    /// <summary>
    /// Reads the rows in the order of the children, which is the order of the bits in the mask.
    /// </summary>
    private static bool[] SwitchStates(Game game) =>
        [.. game.Find(Switches[..^1]).AllInChildren<Toggle>().Select(row => row.IsOn)];
}
