using System.Globalization;
using Game.Mokko;
using Mokko.Server;
using UI.UICollection;
using Zarquet;

namespace Mokko.Tests;

public sealed class ClockJourneys
{
    private const string HeartCountdown = "MainScenePanel==MainUI/Bottom/Plays/timeCD";

    // The server's clock moves on five minutes: the hearts' countdown shows what is left by the new time at once.
    [Fact]
    public void TheHeartsCountdownFollowsAMoveOfTheServersClockAtOnce()
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.Get<PuzzleState>().Plays = 1;
            player.Get<PuzzleState>().NextPlayAt = player.World.Now.AddMinutes(10);
        }), new() { GM = true, Language = "en" });
        Assert.StartsWith("09:5", game.Text(HeartCountdown));

        game.Command("move_clock=300");

        Assert.StartsWith("04:5", game.Text(HeartCountdown));
    }

    // The server's clock moves past the end of the pass round: the record that brings the next round, which lists the
    // mail before the pass, brings the letter with what was reached and not taken.
    [Fact]
    public void TheLetterOfAPassRoundThatEndsArrivesWithTheNextRound()
    {
        using var game = Game.StartAs(Players.InThePass(level: 2), new() { GM = true, Language = "en" });

        game.Command("move_clock=" + 24 * 86400).Advance(1);

        Assert.Contains(game.Model<MailModel>().mails.Values, mail => mail.TitleID == 127104);
    }

    // The pass stays open on its quests over midnight, the night passing in one long frame: the day's quests begin
    // afresh and the calendar marks the new day, without a tab switched or a restart.
    [Fact]
    public void ThePassOpenOverMidnightShowsTheNewDaysQuestsAndCalendar()
    {
        const string Quests = "UIBattlePassPanel==TypeBtn/JobOrderBtn/Button";
        using var game = Game.StartAs(new DateTimeOffset(2026, 12, 20, 23, 58, 0, TimeSpan.Zero), Players.Regular, new() { Language = "en" });
        game.Tap("MainScenePanel==MainUI/Right/BattlePass").Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap(Quests).Advance(0.5);
        game.Tap("UIBattlePassPanel==JobOrdersPanel/Scroll View/Viewport/Content/JobOrderCell(Clone)/expBtn").Advance(2);
        var tab = game.Find<UIJobOrdersController>("UIBattlePassPanel==JobOrdersPanel");
        Assert.True(tab.Quests[0].rewardsReceived);

        game.Skip(TimeSpan.FromMinutes(3)).Advance(2);

        Assert.False(tab.Quests[0].rewardsReceived);
        var days = game.Model<BattlePassModel>().GetBattlePassData().playerCalendarDatas;
        Assert.Contains(days, day => (day.year, day.month, day.day) == (2026u, 12u, 21u));
    }

    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    /// <summary>Each countdown: how to arrange the player, and how to bring it on screen, which gives how to read it.</summary>
    private static readonly Dictionary<string, (Action<Player> Arrange, Func<Game, Func<string>> Show)> Countdowns = new()
    {
        // An offer stands a day for a friend who plays, where a neighbour would answer it within a minute.
        ["trade offer"] = (player =>
        {
            TradingJourneys.Trader(player);
            Friendships.Befriend(player.World.CreatePlayer(), player);
        }, game =>
        {
            FriendJourneys.Dismiss(game);
            var friend = game.Model<FriendModel>().friendList.Max(friend => friend.UserId);
            UIKit.OpenPanel<UICollectionTradingPanel>(new UICollectionTradingPanelData { ItemID = 190106 });
            game.Until<UICollectionTradingPanel>();
            game.Tap(TradingJourneys.Trading + "tabs/swtich/swtichBtn").Advance(0.5);
            game.Tap(TradingJourneys.Row(game, TradingJourneys.TradingRows, friend, "sendBtn")).Until<UICollectionTradeSuccessPanel>();
            game.Tap("UICollectionTradeSuccessPanel==Root/okBtn").UntilClosed<UICollectionTradeSuccessPanel>().Advance(1.5);
            return () => TradingJourneys.Row(game, TradingJourneys.TradingRows, friend, "coolDownTimeTxt") is { ActiveInScene: true } shown
                ? shown.Get<Text>()!.Value
                : "the send button is back";
        }
        ),
        ["chat charge"] = (Players.Regular + (player =>
        {
            var chat = player.Get<ChatState>();
            foreach (var stock in new[] { chat.Companions, chat.Npcs }) (stock.Count, stock.Next) = (1, player.World.Now.AddMinutes(15));
        }), game =>
        {
            game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
            game.Tap("UIInfoDetailPanel==Root/btnBottomObj/btn_chat").Until<UIAIChatPanel>();
            game.Tap("UIAIChatPanel==content_AIfriend/Container/item_npcFriend(Clone)/mBtn").Advance(1);
            return () => game.Text("UIAIChatPanel==ChatPart/Anim/bar/energyArea/chatTimeText");
        }
        ),
        ["hearts"] = (Players.Regular + (player =>
        {
            player.Get<PuzzleState>().Plays = 1;
            player.Get<PuzzleState>().NextPlayAt = player.World.Now.AddMinutes(15);
        }), game => () => game.Text(HeartCountdown)),
        ["free play"] = (Players.Regular + (player => player.Get<PuzzleState>().FreeUntil = player.World.Now.AddMinutes(30)),
            game => () => game.Text("MainScenePanel==MainUI/Bottom/Plays/InfinitePlayCountBar/tick")),
        ["collection season"] = (Players.Regular, game =>
        {
            game.Tap("MainScenePanel==MainUI/Left/Collection").Until<UICollectionPanel>();
            game.Advance(0.5);
            return () => game.Text("UICollectionPanel==Anim/Main/Banner/coolDownTxt");
        }
        ),
    };

    public enum Away
    {
        Minimised,
        LongFrame,
        GameTimeStopped,
    }

    public static TheoryData<string, Away> EveryCountdown()
    {
        var rows = new TheoryData<string, Away>();
        foreach (var name in Countdowns.Keys)
        {
            foreach (var away in Enum.GetValues<Away>()) rows.Add(name, away);
        }

        return rows;
    }

    // Ten minutes pass while the window is minimised, in one long frame, or with the game's time stopped: each countdown
    // shows ten minutes less, as the clock says, not the one second or the nothing that its frames counted.
    [Theory]
    [MemberData(nameof(EveryCountdown))]
    public void EveryCountdownFollowsTheClockOverAPauseAndALongFrame(string countdown, Away away)
    {
        var (arrange, show) = Countdowns[countdown];
        using var game = Game.StartAs(arrange, new() { Language = "en" });
        var read = show(game);
        var before = Seconds(read());

        switch (away)
        {
            case Away.Minimised:
                game.Host.SetPaused(true);
                game.Skip(TenMinutes);
                game.Host.SetPaused(false);
                break;
            case Away.LongFrame:
                game.Skip(TenMinutes);
                break;
            default:
                game.Enter();
                Time.Scale = 0;
                for (var second = 0; second < TenMinutes.TotalSeconds; second++) game.Step(1);
                Time.Scale = 1;
                break;
        }

        game.Advance(1.5);
        var after = Seconds(read());
        Assert.True(Math.Abs(before - after - TenMinutes.TotalSeconds) <= 60, $"{before} then {after}");
    }

    /// <summary>"01:02:03", "02:03" or "90d 23h 59m" in seconds.</summary>
    private static double Seconds(string shown)
    {
        if (shown.Contains(':', StringComparison.Ordinal))
        {
            return shown.Split(':').Aggregate(0.0, (total, part) => total * 60 + int.Parse(part, CultureInfo.InvariantCulture));
        }

        return shown.Split(' ').Sum(part => int.Parse(part[..^1], CultureInfo.InvariantCulture) * part[^1] switch
        {
            'd' => 86400,
            'h' => 3600,
            _ => 60,
        });
    }

    // The winter season runs out and spring begins, with the collections open: the countdown shows the new season's
    // whole length, its own categories come, the score starts from nothing and what winter reached comes by post.
    [Fact]
    public void AnOpenCollectionsScreenFollowsTheWinterSeasonIntoSpring()
    {
        using var game = Game.StartAs(new DateTimeOffset(2027, 3, 31, 23, 55, 0, TimeSpan.Zero), Players.Regular + (Action<Player>)(player =>
        {
            foreach (var id in new uint[] { 190134, 190135, 190136 }) Collections.Give(player, player.World.Tables.Get<ItemJson>(id), 1, Message.CollectionSource.FromEvent);
            foreach (var entry in player.Collection().History.ToList()) Collections.Join(player, entry);
        }), new() { Language = "en" });
        game.Tap("MainScenePanel==MainUI/Left/Collection").Until<UICollectionPanel>();
        game.Advance(0.5);
        Assert.Equal("0d 0h 5m", game.Text("UICollectionPanel==Anim/Main/Banner/coolDownTxt"));
        Assert.Equal(40u, game.Player.CollectionScore);

        game.Skip(TimeSpan.FromMinutes(6)).Advance(2);

        Assert.StartsWith("90d ", game.Text("UICollectionPanel==Anim/Main/Banner/coolDownTxt"), StringComparison.Ordinal);
        Assert.Equal((3u, 0u), (game.Player.CollectionSeasonID, game.Player.CollectionScore));
        Assert.True(game.Shows("UICollectionPanel==Anim/Main/List/ViewPort/Content/18"));
        Assert.False(game.Shows("UICollectionPanel==Anim/Main/List/ViewPort/Content/16"));
        Assert.Contains(game.Model<MailModel>().mails.Values, mail => mail.TitleID == 127106);
    }

    // The winter season introduces itself at the start of each of its runs, as a new season does: here, as it comes
    // round again a year later.
    [Fact]
    public void TheWinterSeasonIntroducesItselfAgainInItsNextRun()
    {
        using var game = Game.StartAs(new DateTimeOffset(2027, 3, 20, 9, 0, 0, TimeSpan.Zero), Players.Regular, new() { Language = "en", SeasonIntro = true });
        game.Until<UICollectionSeasonPanel>();
        UIKit.ClosePanel<UICollectionSeasonPanel>();
        game.Restart().LogIn().Advance(3);
        Assert.False(game.IsOpen<UICollectionSeasonPanel>());

        game.Server.MoveClock(TimeSpan.FromDays(366));
        game.Restart().LogIn().Until<UICollectionSeasonPanel>();
    }
}
