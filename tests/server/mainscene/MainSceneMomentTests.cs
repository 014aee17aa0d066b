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

        Server.MoveClock(LongestGap);
        var written = (await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo;
        var moment = Assert.Single(written.Events);
        var companion = Assert.Single(written.Mokkos);
        Assert.Equal((companion.MokkoID, 0u, false), (moment.MokkoID, moment.NPCID, moment.UserChecked));
        Assert.Equal(companion.Modules, moment.MokkoModules);
        var trip = Server.Read(guest.PlayerId, player => player.World.Tables.Get<EventJson>(moment.EventID));
        Assert.Equal((MainSceneMoments.TripEvent, (uint)trip.story), (trip.type, moment.CurrentStoryID));
        var now = Clock.GetUtcNow() + LongestGap;
        Assert.InRange(companion.NextMomentTime.ToDateTimeOffset(), now + TimeSpan.FromSeconds(1800), now + LongestGap);

        Assert.Null((await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo);
    }

    [Fact]
    public async Task EnteringTheSceneBringsTheMapAndWithoutACompanionAMomentIsNobodys()
    {
        var guest = NewGuest();
        await guest.Connect();

        Server.MoveClock(LongestGap);
        Assert.Null((await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo);
        Assert.Contains(RefreshType.RefreshMainPanel, (await guest.Do(MessageType.EnterMainScene)).RefreshInfo.Type);
    }
}
