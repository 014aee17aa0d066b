using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using UI.UICollection;
using Zarquet;
using FinishType = Game.Mokko.Guide.UIGuidePanel.FinishType;

namespace Mokko.Tests;

/// <summary>The server's clock runs from the first collection season and pass period into the second.</summary>
public sealed class SeasonChangeJourneys
{
    private const string Content = "UICollectionPanel==Anim/Main/List/ViewPort/Content/";
    private const string Pass = "MainScenePanel==MainUI/Right/BattlePass";
    private const string MvpButton = "UIBattlePassPanel==PerformancePanel/MVPBG/MVPBtn";
    private const string SeasonIntro = "UICollectionSeasonPanel==";
    private const string QuestsTab = "UIBattlePassPanel==TypeBtn/JobOrderBtn/Button";
    private const string LevelText = "UIBattlePassPanel==Header/LevelPanel/badge/LevelTxt";
    private const string Countdown = "UIBattlePassPanel==Header/LevelPanel/CDTxt";

    // The morning after the first pass period ends: the winter season has run for twelve days.
    private static readonly DateTimeOffset SecondPeriod = new(2027, 1, 12, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void AfterTheClockRunsOnTheNextLoginShowsTheNewSeasonAndPeriod()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", SeasonIntro = true });
        game.Until<UICollectionSeasonPanel>();
        Assert.True(game.Sees(Text(133073)));
        UIKit.ClosePanel<UICollectionSeasonPanel>();
        Assert.Equal(("Season 1 MVP", 1008u), Overview(game));
        UIKit.ClosePanel<UIMVPRewardsPanel>();
        UIKit.ClosePanel<UIBattlePassPanel>();

        game.Server.MoveClock(SecondPeriod - game.Server.Use(world => world.Now));
        game.Restart().LogIn().Until<UICollectionSeasonPanel>();
        Assert.True(game.Sees(Text(133226)));
        UIKit.ClosePanel<UICollectionSeasonPanel>();

        // Months away bring the companion's news and a story of their own, which are not this journey's.
        game.Advance(1);
        UIKit.ClosePanel("UIMokkoLifeTipPanel");
        UIKit.ClosePanel("UIEventPanel");
        game.Advance(1);

        Assert.Equal(("Season 2 MVP", 1007u), Overview(game));
        Assert.True(game.Sees("2027.01.12-2027.02.09"));
        UIKit.ClosePanel<UIMVPRewardsPanel>();
        game.Advance(0.5).Tap("UIBattlePassPanel==TypeBtn/JobOrderBtn/Button").Advance(0.5);
        Assert.True(game.Sees("Clear 80 squares"), "The quests are the second period's.");
        UIKit.ClosePanel<UIBattlePassPanel>();

        game.Tap("MainScenePanel==MainUI/Left/Collection").Until<UICollectionPanel>();
        game.Advance(0.5);
        Assert.Equal([false, false, false, false, true, true], new[] { 12, 13, 14, 15, 16, 17 }.Select(id => game.Shows(Content + id)));
        Assert.StartsWith("78d ", game.Text("UICollectionPanel==Anim/Main/Banner/coolDownTxt"), StringComparison.Ordinal);

        // The tutorial's step on the collections taps the first category that the season has.
        var found = GuideTarget.Resolve(UIGuidePanel.FinishPaths[FinishType.Click_Collection_Theme], waitForActive: true);
        Assert.Equal("16", found?.Target.Name);
        Assert.False(game.IsOpen<UICollectionSeasonPanel>());
        game.Restart().LogIn();
        Assert.False(game.Advance(2).IsOpen<UICollectionSeasonPanel>(), "A season introduces itself once.");
    }

    // The game stays open while the server's clock runs out of the first season and then out of the first pass period.
    // A client whose clock runs a little ahead asks before the round has turned on the server, which still tells of the
    // ended round: the map asks again shortly, and its countdown goes on with the next round.
    [Fact]
    public void TheMapAsksThePassAgainWhenTheServerHadNotYetTurnedItsRound()
    {
        var lastMinute = new DateTimeOffset(2027, 1, 11, 23, 59, 0, TimeSpan.Zero);
        using var game = Game.StartAs(lastMinute, Players.InThePass(4), new() { Language = "en" });
        game.Rewrite(MessageType.GetBattlePassInfo, reply =>
        {
            var info = GetBattlePassInfoResponse.Parser.ParseFrom(reply.Data);
            info.BattlepassEndTime = Google.Protobuf.WellKnownTypes.Timestamp.FromDateTimeOffset(lastMinute.AddMinutes(1));
            reply.Data = Google.Protobuf.MessageExtensions.ToByteString(info);
        });

        game.Skip(TimeSpan.FromMinutes(2)).Advance(1);
        Assert.Equal(1, game.Requests.Count(request => request.Type == MessageType.GetBattlePassInfo));
        game.Advance(6);
        Assert.Equal(2, game.Requests.Count(request => request.Type == MessageType.GetBattlePassInfo));
        Assert.Contains("27d", game.Text("MainScenePanel==MainUI/Right/BattlePass/time/label"), StringComparison.Ordinal);
    }

    [Fact]
    public void WhileTheGameStaysOpenTheCollectionsAndThePassFollowTheClockIntoTheirNextSeasonAndPeriod()
    {
        var eve = new DateTimeOffset(2026, 12, 30, 23, 55, 0, TimeSpan.Zero);
        using var game = Game.StartAs(eve, Players.InThePass(4), new() { Language = "en", GM = true });

        game.Tap("MainScenePanel==MainUI/Left/Collection").Until<UICollectionPanel>();
        game.Advance(0.5);
        Assert.Equal([true, true, true, true, false, false], new[] { 12, 13, 14, 15, 16, 17 }.Select(id => game.Shows(Content + id)));
        UIKit.ClosePanel<UICollectionPanel>();

        // Midnight: the winter season begins with its own categories, nothing scored and its whole length to run.
        game.Skip(TimeSpan.FromMinutes(6)).Advance(1);
        Assert.Equal(2u, game.Player.CollectionSeasonID);
        game.Tap("MainScenePanel==MainUI/Left/Collection").Until<UICollectionPanel>();
        game.Advance(0.5);
        Assert.Equal([false, false, false, false, true, true], new[] { 12, 13, 14, 15, 16, 17 }.Select(id => game.Shows(Content + id)));
        Assert.Equal("0/10", game.Text("UICollectionPanel==Anim/Main/Season/track/totalProgressTxt"));
        Assert.StartsWith("90d ", game.Text("UICollectionPanel==Anim/Main/Banner/coolDownTxt"), StringComparison.Ordinal);
        Assert.Equal(0u, game.Player.CollectionScore);
        UIKit.ClosePanel<UICollectionPanel>();

        // The pass's round ends with the pass open on its rewards; four levels were reached and none taken.
        game.Command("move_clock=" + (int)(new DateTimeOffset(2027, 1, 11, 23, 59, 0, TimeSpan.Zero) - game.Server.Use(world => world.Now)).TotalSeconds);
        UIKit.ClosePanel("GMRoot");
        game.Tap(Pass).Until<UIBattlePassPanel>();
        game.Advance(0.5);
        Assert.Equal(("4", "Under 1 min left"), (game.Text(LevelText), game.Text(Countdown)));
        game.Skip(TimeSpan.FromMinutes(2)).Advance(1);

        Assert.Equal("0", game.Text(LevelText));
        Assert.Equal("27d left", game.Text(Countdown));
        var pass = GameMokko.Interface.GetModel<BattlePassModel>().UpdateBattlePassData();
        Assert.Equal(new CalendarDayData(2027, 1, 12, ECalendarDayStatus.LOGIN_NO_PLAY),
            Assert.Single(pass.playerCalendarDatas));
        // The round is the second period's, whose rewards and outfit the screen now shows.
        Assert.Equal(2u, pass.performanceData.period_id);
        game.Tap(QuestsTab).Advance(0.5);
        Assert.True(game.Sees("Clear 80 squares"), "The quests are the second period's.");

        // What the old round left untaken waits in the mailbox.
        var letter = Assert.Single(GameMokko.Interface.GetModel<MailModel>().mails.Values, mail => mail.TitleID == 127104);
        Assert.Contains(letter.Rewards.Rewards, reward => reward.ID == 3 && reward.Count >= 300);
    }

    /// <summary>The MVP overview of the running period: its title, and the hat of the period's gift outfit among its items.</summary>
    private static (string Title, uint Hat) Overview(Game game)
    {
        game.Tap(Pass).Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap(MvpButton).Until<UIMVPRewardsPanel>();
        var panel = game.Find<UIMVPRewardsPanel>("UIMVPRewardsPanel");
        var hat = panel.mData!.items.Select(item => (uint)item.ItemID).Single(id => id is 1007 or 1008);
        return (game.Text("UIMVPRewardsPanel==Root/title/label"), hat);
    }

    private static string Text(int id) => DataManager.Instance.Tables.Get<LanguageJson>(id).en;
}
