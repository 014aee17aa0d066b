/*
 * Tests the moments that companions bring back from outings: when one is due, what it holds and
 * how the decoration book shortens the wait. GenMainSceneMoment writes a moment only if a
 * companion's NextMomentTime has come, and then sets the next time. The tests move the server's
 * time by the longest gap to make one due, and compare the new time with the range left after
 * DecorationBook.OutingCut.
 */
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class MainSceneMomentTests : ServerTest
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(3600);

    [Fact]
    public async Task EveryCompanionCarriesADueTimeEvenOneStoredWithout()
    {
        var guest = NewGuest(Players.Regular);
        // Bean joins the companion that the regular player has, and the first one loses its stored
        // time; the section must still send a time for both.
        Server.Arrange(guest.PlayerId, player =>
        {
            player.GiveCompanion("Bean");
            player.Get<CompanionState>().Mokkos[0].NextMomentTime = null;
        });

        var companions = (await guest.Sections(RefreshType.RefreshWexo)).Mokkos;

        Assert.Equal(2, companions.Count);
        Assert.All(companions, mokko => Assert.InRange(mokko.NextMomentTime.ToDateTimeOffset(), Clock.GetUtcNow(), Clock.GetUtcNow() + LongestGap));
    }

    [Fact]
    public async Task AMomentIsWrittenOnlyOnceDueAndTheNextIsSetWithinTheTunedGap()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Connect();

        Assert.Empty((await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo?.Events ?? []);

        // No due time lies further ahead than the longest gap, so this move always makes a moment
        // due.
        Server.MoveClock(LongestGap);
        var written = (await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo;
        var moment = Assert.Single(written.Events);
        var companion = Assert.Single(written.Mokkos);
        Assert.Equal((companion.MokkoID, 0u, false), (moment.MokkoID, moment.NPCID, moment.UserChecked));
        Assert.Equal(companion.Modules, moment.MokkoModules);
        var trip = Server.Read(guest.PlayerId, player => player.World.Tables.Get<EventJson>(moment.EventID));
        Assert.Equal((MainSceneMoments.TripEvent, (uint)trip.story), (trip.type, moment.CurrentStoryID));
        // Server.MoveClock shifts the server's time but not the test's Clock, so the gap is added
        // here to get the server's present time.
        var now = Clock.GetUtcNow() + LongestGap;
        // The share of the gap that is left: a cut of 0.1 would turn 1800 to 3600 seconds into
        // 1620 to 3240.
        var kept = 1 - Server.Read(guest.PlayerId, DecorationBook.OutingCut);
        Assert.InRange(companion.NextMomentTime.ToDateTimeOffset(), now + TimeSpan.FromSeconds(1800) * kept, now + LongestGap * kept);

        Assert.Null((await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo);
    }

    [Fact]
    public async Task EachLevelOfTheDecorationBookShortensTheOutings()
    {
        // The companion's own parts reach the first level; every decoration of the tables reaches the last.
        var guest = NewGuest(Players.Regular);
        // The var pattern always matches; it only gives the rows a name within the expression.
        var (first, last) = Server.Read(guest.PlayerId, player => player.World.Tables.All<ModulesCollectJson>() is var rows
            ? (rows.First(), rows.Last())
            : throw new InvalidOperationException());
        // The start must lie at or above the first row and below the last, or the later grant
        // would prove nothing.
        Assert.InRange(Server.Read(guest.PlayerId, player => player.Owned().Parts.Count), first.num, last.num - 1);
        // The table counts in ten-thousandths, so a value of 500 means a cut of 0.05.
        Assert.Equal(first.eventtimevalue / 10000.0, Server.Read(guest.PlayerId, DecorationBook.OutingCut), 6);

        Server.Arrange(guest.PlayerId, player =>
        {
            foreach (var part in player.World.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Wearable)) player.Grant(part.id, 1);
        });
        var cut = Server.Read(guest.PlayerId, DecorationBook.OutingCut);
        Assert.Equal(last.eventtimevalue / 10000.0, cut, 6);

        // Every gap from now on is that much shorter than the tuned longest.
        await guest.Connect();
        // The next time may fall anywhere in the range, so one sample would say little. Moving by
        // the uncut gap makes a moment due in each round.
        for (var moment = 0; moment < 12; moment++)
        {
            Server.MoveClock(LongestGap);
            var next = (await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo.Mokkos[0].NextMomentTime.ToDateTimeOffset();
            Assert.InRange(next - Server.Now, TimeSpan.FromSeconds(1800) * (1 - cut), LongestGap * (1 - cut));
        }
    }

    [Fact]
    public async Task EnteringTheSceneBringsTheMapAndWithoutACompanionAMomentIsNobodys()
    {
        // A guest made without Players.Regular has no companion here, so even after the longest
        // gap nothing is written.
        var guest = NewGuest();
        await guest.Connect();

        Server.MoveClock(LongestGap);
        Assert.Null((await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo);
        Assert.Contains(RefreshType.RefreshMainPanel, (await guest.Do(MessageType.EnterMainScene)).RefreshInfo.Type);
    }
}
