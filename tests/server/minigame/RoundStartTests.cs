/*
 * Checks the rules for starting a round: what it costs, how plays come back and which level may
 * begin. Each test supplies two levels, connects a guest and sends StartCrystalGame over the
 * socket, then compares the answer or the puzzle section requested afterwards. A new guest has won
 * nothing and holds the most plays, so level 1001 is the one open to it.
 */
using Message;
using Mokko.Server;
using static Message.Response.Types;

namespace Mokko.Tests;

public class RoundStartTests : ServerTest
{
    private static readonly StartCrystalGameRequest FirstLevel = new() { Level = 1001 };

    private void TwoLevels() => UseRows<EnergyblocklevelJson>(new() { id = 1001 }, new() { id = 1002 });

    [Fact]
    public async Task AStartTakesOnePlayEvenWhenTappedTwice()
    {
        TwoLevels();
        var guest = NewGuest();
        await guest.Connect();

        var first = await guest.Send(MessageType.StartCrystalGame, FirstLevel);
        // No end was reported in between, so this counts as the same round: it succeeds and the
        // count stays at 4.
        var again = await guest.Send(MessageType.StartCrystalGame, FirstLevel);

        Assert.Equal((MessageType.StartCrystalGame, Code.Success, 4u), (first.Type, first.Code, first.RefreshInfo.CrystalGamePlayCount));
        Assert.Equal(Clock.Now.AddMinutes(20), first.RefreshInfo.CrystalGamePlayCountRefreshTime.ToDateTimeOffset());
        Assert.Equal(Code.Success, again.Code);
        Assert.Equal(4u, (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGamePlayCount);
    }

    [Fact]
    public async Task PlaysComeBackOneAPeriodAndAnEmptyPlayerIsRefused()
    {
        TwoLevels();
        var guest = NewGuest(player =>
        {
            player.Get<PuzzleState>().Plays = 0;
            player.Get<PuzzleState>().NextPlayAt = Clock.Now.AddMinutes(5);
        });
        await guest.Connect();

        var refused = await guest.Send(MessageType.StartCrystalGame, FirstLevel);
        Assert.Equal(Code.Bug, refused.Code);

        // Plays fall due after 5 minutes and, one period of 20 minutes later, after 25; a second
        // beyond that, the empty player has two.
        Server.MoveClock(TimeSpan.FromMinutes(25) + TimeSpan.FromSeconds(1));
        var state = await guest.Sections(RefreshType.RefreshCrystalGame);
        Assert.Equal(2u, state.CrystalGamePlayCount);
        Assert.Equal(Clock.Now.AddMinutes(45), state.CrystalGamePlayCountRefreshTime.ToDateTimeOffset());
    }

    /// <summary>
    /// Level 1002 exists but comes after one not yet won, and 1003 has no row.
    /// </summary>
    [Theory]
    [InlineData(1002u)]
    [InlineData(1003u)]
    public async Task OnlyTheNextLevelCanBegin(uint level)
    {
        TwoLevels();
        var guest = NewGuest();
        await guest.Connect();

        var answer = await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = level });

        Assert.Equal(Code.Bug, answer.Code);
        // A refused start must not cost a play.
        Assert.Equal(PuzzleState.MostPlays, (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGamePlayCount);
    }
}
