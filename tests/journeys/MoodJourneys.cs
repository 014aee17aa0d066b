using Game.Mokko;
using Message;
using Mokko.Server;
using UI;
using UI.UIMokkoInfo;
using Zarquet;

namespace Mokko.Tests;

public sealed class MoodJourneys
{
    private const string Info = "UIInfoDetailPanel==Root/";
    private const string Detail = "UIEmotionDetailPanel==Root/";
    private const string Reader = "UIEventPanel==Root/";
    private const int MostTrips = 8;
    private const uint Tidying = 9507;

    // The companion comes back from each trip in the mood of its story, until one leaves it unhappy: the map shows its
    // wish only then, and the profile and its detail say which mood it is in.
    [Fact]
    public void TripsBringTheirStoriesMoodsWhichTheMapAndTheProfileShow()
    {
        using var game = Game.StartAs(Players.Regular, new() { GM = true, Language = "en" });
        Assert.NotNull(game.Find("MainMokko1"));
        var band = DataManager.Instance.Config(Tuning.Emotions).valuegroup2;
        var (line, low, mood) = (0, false, EmoitonType.None);
        for (var trip = 1; trip <= MostTrips && !low; trip++)
        {
            var moment = Trip(game, trip);
            var expected = DataManager.Instance.getJson<EventJson>(moment.EventID)!.emotionset;
            var companion = game.Player.GetCurrentPlayingMokkoInfo()!;
            Assert.Equal(expected, companion.Emotions);

            line = expected.FindIndex(value => value != 0);
            low = line >= 0 && expected[line] < band[0];
            mood = EmotionRule.TypeOf(companion);
            var feels = line >= 0 && (expected[line] < band[0] || expected[line] > band[1]);
            Assert.Equal(feels ? (EmoitonType)(2 * line + (low ? 1 : 0)) : EmoitonType.None, mood);
            Assert.Equal(low, game.Find("MainMokko1").Find("Wish")!.Active);
        }
        Assert.True(low, $"no unhappy trip in {MostTrips}");

        game.Until<UIMokkoLifeTipPanel>();
        StoryJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        Assert.Same(Zibbets.Load<Sprite>($"CommonIcon_ledger_emoji{line + 1}_B"), game.Find<Image>(Info + "Card/Moods/emojiImg/face").Sprite);
        Assert.Equal(mood, game.Find(Info + "Stage/mokkoObj").AllInChildren<AssembleMokkoController>(true).Single().CurEmoitonType);

        game.Tap(Info + "Card/Moods/emojiImg").Until<UIEmotionDetailPanel>();
        Assert.Equal(((uint)(9514 + line)).ToLanguage(), game.Text(Detail + "title/label"));
        Assert.Equal(((uint)(9509 + line)).ToLanguage(), game.Text(Detail + "tip"));
        Assert.True(game.Shows(Detail + "Content/Negative"));
        Assert.False(game.Shows(Detail + "Content/Positive") || game.Shows(Detail + "Content/Normal"));

        // The detail names what would help, and doing it with the companion helps: tidying lifts affection, a line
        // that these trips leave distant, by the row's amount for each spot swept, back into the calm.
        Assert.Equal(2, line);
        var things = game.Find(Detail + "Content/Negative/Things").Children.Select(thing => thing.Find("name")!.Require<Text>().Value);
        Assert.Contains(Tidying.ToLanguage(), things);
        game.Tap(Detail + "closeBtn").UntilClosed<UIEmotionDetailPanel>();
        game.Tap(Info + "btnBottomObj/btn_close").UntilClosed<UIInfoDetailPanel>();
        var before = game.Player.GetCurrentPlayingMokkoInfo()!.Emotions[line];
        var lift = DataManager.Instance.Tables.Get<MainActionJson>(FixedRows.RubbishClearing).emotionvalue[0];

        game.Tap("RubbishRoot==Rubbish0").Advance(3).DropCompanionOn("RubbishRoot==Rubbish2").Advance(3);
        game.Until(() => game.Props.gameState == PlayGameState.None).Advance(1);

        var swept = game.Player.GetCurrentPlayingMokkoInfo()!.Emotions[line];
        Assert.Equal(before + (2 * lift), swept);
        Assert.Equal(swept < band[0], game.Find("MainMokko1").Find("Wish")!.Active);
    }

    // Read to its end, the trip's story brings luck, and the luck history shows beside it the mood that the story left.
    [Fact]
    public void TheLuckHistoryShowsTheMoodOfTheStoryThatBroughtTheLuck()
    {
        using var game = Game.StartAs(Players.Regular, new() { GM = true, Language = "en" });
        Assert.NotNull(game.Find("MainMokko1"));
        var moment = Trip(game, 1);
        StoryJourneys.Open(game, moment);
        while (!game.IsOpen<UIRewardItemsPanel>())
        {
            game.Until(() => game.CanTap(Reader + "textNextBtn") || game.IsOpen<UIRewardItemsPanel>());
            if (!game.IsOpen<UIRewardItemsPanel>()) game.Tap(Reader + "textNextBtn").Advance(1);
        }
        game.Advance(1).Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
        game.Until(() => game.Player.GetCurrentPlayingMokkoInfo()!.LastLuckyChange.Count == 1);
        StoryJourneys.Dismiss(game);
        game.Tap(Reader + "BackBtn").Advance(1);
        if (game.IsOpen<UIChatMomentsPanel>()) game.Tap("UIChatMomentsPanel==Root/back_btn").UntilClosed<UIChatMomentsPanel>();
        StoryJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        game.Tap(Info + "Card/Moods/img_desBtn").Until<UILuckInfoPanel>();

        var band = DataManager.Instance.Config(Tuning.Emotions).valuegroup2;
        var line = moment.Emotion.ToList().FindIndex(value => value != 0);
        var value = moment.Emotion[line];
        var face = value > band[1] ? $"ledger_emoji{line + 1}_A" : value < band[0] ? $"ledger_emoji{line + 1}_B" : "ledger_emoji0";
        var row = game.Find("UILuckInfoPanel==Root/List/scroller/Container").Children.Single();
        Assert.Same(Zibbets.Load<Sprite>("CommonIcon_" + face), row.Find("emoitonIcon")!.Require<Image>().Sprite);
        Assert.True(row.Find("emoitonIcon")!.Active);
    }

    // The server's clock moves on past the next moment; the client learns of it at its next login and sends the
    // companion away, which comes back with it.
    private static EventInfo Trip(Game game, int trip)
    {
        game.Command("move_clock=3601");
        game.Restart().LogIn();
        var scene = game.Find<MainScenePanelController>("MainScenePanel");
        game.Advance(5).Until(() => !scene.isPlayingTravelAni, 60).Advance(0.5);
        StoryJourneys.Dismiss(game);
        var moments = game.Model<ChatMomentsModel>().CurMokoEventList;
        Assert.Equal(trip, moments.Count);
        return moments.MaxBy(moment => moment.CreateTime.ToDateTime())!;
    }
}
