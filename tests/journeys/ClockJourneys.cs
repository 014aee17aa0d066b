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
}
