using Game.Mokko;
using Mokko.Server;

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
}
