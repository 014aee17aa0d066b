/*
 * Plays the title screen as a player would: reads the announcement board, comes back on later
 * dates and changes the settings. Each test starts its own game, taps controls by a path of panel
 * name, "==" and node path, then checks what shows. AssertSettingsInForce reads the live
 * singletons, so it has to run while the game does. A restart inside a test shows what outlives a
 * closed game.
 */
using GameLogic;
using Google.Protobuf;
using Message;
using UI.Setting;
using Zarquet;

namespace Mokko.Tests;

public sealed class TitleScreenJourneys
{
    private const string Buttons = "UILoginNewPanel==Buttons/";
    private const string PlayRows = "Announcements==Root/Board/PlayPage/Viewport/Content";

    [Fact]
    public void AnnouncementsStartUnfoldedOnTheirPagesAndFold()
    {
        // Two entries go to page 1 and one to page 3. Just the first has a picture, hence the
        // images expected as [true, false].
        var board = new OpenGameResponse
        {
            Announcements =
            {
                new Announcement
                {
                    Page = 1, Title = Texts.NoServerTitle, Content = Texts.NoServerDescription, Picname = "welcome",
                },
                new Announcement { Page = 1, Title = Texts.OldVersionTitle, Content = Texts.OldVersionDescription },
                new Announcement { Page = 3, Title = Texts.Confirm, Content = Texts.Cancel },
            },
        };
        var reply = new Response { Type = MessageType.OpenGame, Data = board.ToByteString() }.ToByteArray();
        using var game = Game.Start(new() { BeforeStart = game => game.Answer(MessageType.OpenGame, 200, reply) });
        // Closing and reopening before the rows are read shows that a second opening does not list
        // them twice: exactly two must be there.
        game.Tap(Buttons + "btn_announcement").Tap("Announcements==Root/close").Tap(Buttons + "btn_announcement").Advance(1);
        var rows = game.Find(PlayRows).Children;
        Assert.Equal([true, false], rows.Select(row => row.Find("Content/img_BG")!.Active));
        Assert.True(game.Sees(Texts.NoServerDescription) && game.Sees(Texts.OldVersionDescription));

        // Taken while the first row is unfolded. Folding it to a height of 90 lets the second row
        // move up, so its Y grows.
        var secondRowWas = rows[1].LocalPosition.Y;
        game.TapText(Texts.NoServerTitle).Advance(0.1);
        Assert.False(game.Sees(Texts.NoServerDescription));
        Assert.Equal(90, rows[0].Height);
        Assert.True(rows[1].LocalPosition.Y > secondRowWas);

        // Neither the page 1 entries nor the page 3 one belong to the event page, so it shows its
        // note for an empty page.
        game.Tap("Announcements==Root/btn_eventAnno");
        Assert.True(game.Shows("Announcements==Root/Board/Empty/note"));
        Assert.False(game.Sees(Texts.OldVersionTitle));
    }

    // The event page follows the calendar of the keepsake seasons: the first season's last days are told in its last
    // fortnight, and the winter season is announced for a month from its first day.
    [Fact]
    public void TheEventNoticesComeAndGoWithTheKeepsakeSeasons()
    {
        const string LastDays = "Last days of the season";
        const string Winter = "Winter keepsakes";
        using var game = Game.Start(new() { Language = "en" });
        // Needs the title screen with the board closed, which a restart brings back. The result
        // follows the order of the candidates here, not their order on screen.
        string[] Shown()
        {
            game.Tap(Buttons + "btn_announcement").Tap("Announcements==Root/btn_eventAnno").Advance(0.5);
            return [.. new[] { LastDays, Winter, "A welcome present" }.Where(game.Sees)];
        }

        // Moves the clock on by the gap to the wanted day, so days have to come in rising order.
        void Until(DateTimeOffset day) => game.Restart(whileClosed: () => game.Clock.Advance(day - game.Clock.GetUtcNow()));

        Assert.Equal(["A welcome present"], Shown());
        Until(new(2026, 12, 20, 9, 0, 0, TimeSpan.Zero));
        Assert.Equal([LastDays, "A welcome present"], Shown());
        Until(new(2027, 1, 2, 9, 0, 0, TimeSpan.Zero));
        Assert.Equal([Winter, "A welcome present"], Shown());
        Until(new(2027, 2, 2, 9, 0, 0, TimeSpan.Zero));
        Assert.Equal(["A welcome present"], Shown());
    }

    [Fact]
    // The arrows step through the languages and come round; what they reach is shown at once and kept.
    public void VolumesAndTheLanguageAreHeardAtOnceAndKept()
    {
        using var game = Game.Start(new() { Language = "jp" });
        game.Tap(Buttons + "btn_settings")
            .Drag("Settings==Root/Music/slider_BGM", new Vector2(200, 0))
            .Drag("Settings==Root/Sound/slider_SOUND", new Vector2(-200, 0))
            .Tap("Settings==Root/Language/btn_right");
        Assert.Equal("English", game.Text("Settings==Root/Language/choice"));
        AssertSettingsInForce(LanguageEnum.English);
        game.Tap("Settings==Root/Language/btn_left");
        AssertSettingsInForce(LanguageEnum.Japanese);
        game.Tap("Settings==Root/Language/btn_left");

        // The start options no longer give a language, so the Traditional Chinese found next, one
        // step left of Japanese, has to come from the kept setting.
        game.Restart(options => options with { LanguageGiven = false }).Tap("UILoginNewPanel==Info/btn_userAgreement");
        AssertSettingsInForce(LanguageEnum.ChineseTraditional);
        Assert.Equal([GameConfig.Instance.PolicyPage], game.Host.OpenedUrls);
    }

    private static void AssertSettingsInForce(LanguageEnum language)
    {
        var music = UIRoot.Instance.Node.Require<AudioSource>();
        // The drags by 200 and -200 take the sliders to their ends: music to 1, sound to 0.
        Assert.Equal((true, 1, 0), (music.IsPlaying, music.Volume, Audio.SoundVolume));
        Assert.Equal(language, DataManager.Instance.Lang);
    }
}
