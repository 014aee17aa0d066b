/*
 * Checks the puzzle section that a client receives: home skills and block levels, the window of
 * free plays, and the best score. The tests set up table rows or player state, connect, then play
 * rounds as pairs of StartCrystalGame and EndCrystalGame and request the section again. Time
 * matters for the free window, so that test moves the server's clock between steps.
 */
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class PuzzleSectionTests : ServerTest
{
    private const uint FreePlayItem = 102;

    [Fact]
    public async Task TheHomeLevelsReachedGiveTheirSkillsAndRaiseTheSquaresThatTheyStrengthen()
    {
        UseRows<FurnitureSkillJson>(
            new() { id = 1, needpoint = 0, group = 1, grouplevel = 1 },
            new() { id = 2, needpoint = 0, group = 2, grouplevel = 1 },
            new() { id = 3, needpoint = 0, group = 1, grouplevel = 2 },
            new() { id = 4, needpoint = 100_000, group = 2, grouplevel = 2 });
        // Blocks 101 and 102 are left out of the answer, one having no home skills and the other
        // naming a group that no skill belongs to.
        UseRows<BlockspecialJson>(
            new() { id = 3, homeskills = [1, 2] },
            new() { id = 9, homeskills = [2, 7] },
            new() { id = 101 },
            new() { id = 102, homeskills = [7] });
        var guest = NewGuest();
        await guest.Connect();

        var state = await guest.Sections(RefreshType.RefreshCrystalGame);

        // Home level 3 of 4: the highest skill of group 1 is of level 2, of group 2 of level 1; group 7 has none.
        Assert.Equal([1u, 2u, 3u], state.FurnitureSkillId);
        // The levels fit one plus the reached levels of the groups named: block 3 has 1 + 2 + 1 =
        // 4, and block 9 has 1 + 1 + 0 = 2.
        Assert.Equal([(3u, 4u), (9u, 2u)], state.CrystalGameBlocks.Select(block => (block.BlockId, block.Level)));
    }

    [Fact]
    public async Task FreePlayItemsAddUpToAWindowInWhichRoundsTakeNoPlay()
    {
        UseRows<EnergyblocklevelJson>(new() { id = 1001 }, new() { id = 1002 });
        // The length is read from the item's row, so the test holds when the table's value
        // changes.
        var seconds = Server.Use(world => world.Tables.Get<ItemJson>(FreePlayItem)).value;
        // Starting below the most plays lets both a play taken and a play given back show in the
        // count.
        var guest = NewGuest(player => player.Get<PuzzleState>().Plays = 3);
        await guest.Connect();
        Assert.Null((await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGameFreeEntryTime);

        Server.Arrange(guest.PlayerId, player => player.Grant(FreePlayItem, 1));
        // Granting outside a request has no reply to carry the change, so the client learns of it
        // by a push, which is read before going on.
        Assert.NotNull((await guest.ReceivePush()).CrystalGameFreeEntryTime);
        Server.MoveClock(TimeSpan.FromMinutes(10));
        Server.Arrange(guest.PlayerId, player => player.Grant(FreePlayItem, 1));
        await guest.ReceivePush();
        var free = await guest.Sections(RefreshType.RefreshCrystalGame, RefreshType.RefreshItem);
        Assert.Equal(Clock.Now.AddSeconds(2 * seconds), free.CrystalGameFreeEntryTime.ToDateTimeOffset());
        // The item turns into time as it is granted and does not stay in the bag.
        Assert.DoesNotContain(free.Items, item => item.ItemID == FreePlayItem);

        // The second item added its time to the end of the first one's, not to the moment it came.
        // A round in the window takes no play, and one that an effect made free gives none back.
        var start = await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });
        Assert.Equal(3u, start.RefreshInfo.CrystalGamePlayCount);
        await guest.Send(MessageType.EndCrystalGame, new EndCrystalGameRequest { Score = 10, Time = 5, VitalityFree = true });
        Assert.Equal(3u, (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGamePlayCount);

        Server.MoveClock(TimeSpan.FromSeconds(2 * seconds));
        var after = await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });
        // The plays have filled up again by now, so a start that costs one leaves one fewer than
        // the most, and the window is gone from the answer.
        Assert.Equal((PuzzleState.MostPlays - 1, null), (after.RefreshInfo.CrystalGamePlayCount, after.RefreshInfo.CrystalGameFreeEntryTime));
    }

    [Fact]
    public async Task TheBestScoreIsTheHighestOfEveryRoundReported()
    {
        UseRows<EnergyblocklevelJson>(new() { id = 1001, step = 20, target = 500, gold = 10 }, new() { id = 1002, step = 20, target = 800, gold = 12 });
        var guest = NewGuest();
        await guest.Connect();

        var level = 1001u;
        // The rounds are 800 lost and 1200 won on level 1001, then 300 lost on 1002. Ending on the
        // lowest score shows that a later, worse round does not replace the best.
        foreach (var (score, won, time) in new[] { (800u, false, 60u), (1200u, true, 100u), (300u, false, 90u) })
        {
            await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = level });
            await guest.Send(MessageType.EndCrystalGame, new EndCrystalGameRequest { Score = score, IsSuccess = won, Time = time });
            // A win opens the next level, while a loss leaves the same one to be started again.
            if (won) level++;
        }

        var state = await guest.Sections(RefreshType.RefreshCrystalGame);
        // The presence flag tells a reported score from a field that was never set.
        Assert.Equal((1200u, true), (state.CrystalGameMaxScore, state.HasCrystalGameMaxScore));
    }
}
