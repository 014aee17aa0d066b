/*
 * Checks the text commands carried by DebugCommand: one line goes in, and the Response shows the
 * effect in RefreshInfo, Data or its Code. Run posts a line as a single request, and Configure
 * turns EnableGM on for the class, while the last test restarts the server with it off. Tests that
 * receive a push or use Send call Connect first.
 */
using System.Net;
using Google.Protobuf.WellKnownTypes;
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class DebugCommandTests : ServerTest
{
    [Fact]
    public async Task ItemsAreAddedAndTakenWithoutWrappingRound()
    {
        var guest = NewGuest();

        Assert.Equal(500u, (await Run(guest, "get_item=3=500")).RefreshInfo.GoldCount);
        // 500 are already held, so the sum would pass the top and stops at 2147483647; taking
        // 2147483648 from that stops at 0.
        Assert.Equal((uint)int.MaxValue, (await Run(guest, "get_item=3=2147483647")).RefreshInfo.GoldCount);
        Assert.Equal(0u, (await Run(guest, "get_item=3=-2147483648")).RefreshInfo.GoldCount);
        Assert.Single((await Run(guest, "get_item=201=3")).RefreshInfo.Items);
        Assert.Empty((await Run(guest, "get_item=201=-9")).RefreshInfo.Items);
        // These lines have, in turn, no command, an unknown one, no count, an unknown item, a
        // count that is no number and a negative time. Comparing the line along with the code
        // makes a failure name the line.
        foreach (var line in (string[])["", "give 1 5", "get_item=3", "get_item=987654=1", "get_item=3=x", "move_clock=-5"])
        {
            Assert.Equal((line, Code.Bug), (line, (await Run(guest, line)).Code));
        }
    }

    [Fact]
    public async Task LevelAndClockCanBeSet()
    {
        UseRows<EnergyblocklevelJson>(new() { id = 1001, unlock = [5] }, new() { id = 1002, unlock = [8] });
        var guest = NewGuest();

        var state = (await Run(guest, "set_level 1")).RefreshInfo;
        var moved = Timestamp.Parser.ParseFrom((await Run(guest, "move_clock=3600")).Data);

        Assert.Equal(1001u, state.CrystalGameCurrentLevel);
        Assert.Equal([5u], state.UnlockedFunctions);
        // Only two level rows are in use, so level number 3 has no row to stand on.
        Assert.Equal(Code.Bug, (await Run(guest, "set_level=3")).Code);
        var record = await guest.Ask<LoginResponse>(MessageType.LoginGame);
        // Clock.Now does not follow the command: the server runs an hour ahead of it.
        Assert.Equal(Clock.Now.AddHours(1), record.ServerTime.ToDateTimeOffset());
        Assert.Equal(record.ServerTime, moved);
    }

    [Fact]
    public async Task AClosedAccountIsGoneAndItsIdIsNotReused()
    {
        var guest = NewGuest();
        await guest.Connect();

        Assert.Equal(Code.Success, (await Run(guest, "close_account")).Code);

        Assert.Equal(MessageType.ForceUserOffline, (await guest.Receive()).Type);
        Assert.Equal(Code.ErrorUserToken, await guest.CodeOf(MessageType.GetSettings));
        // A greater id, not just a different one, shows that numbering goes on past the closed
        // account.
        Assert.True(NewGuest().PlayerId > guest.PlayerId);
    }

    [Fact]
    public async Task WithoutTheOptionNoPathTakesACommand()
    {
        await Server.RestartAsync(options => options with { EnableGM = false });
        var guest = NewGuest();
        await guest.Connect();
        var envelope = guest.Envelope(MessageType.DebugCommand, new DebugCommandRequest { Command = "get_item=3=500" });

        // The debug path answers with HTTP 404, which Post throws, whereas the two ordinary routes
        // below return a normal Response with code Bug.
        var error = await Assert.ThrowsAsync<HttpRequestException>(() => guest.Post(envelope, Routes.DebugPath));

        Assert.Equal(HttpStatusCode.NotFound, error.StatusCode);
        Assert.Equal(Code.Bug, (await guest.Post(envelope)).Code);
        Assert.Equal(Code.Bug, (await guest.Send(envelope)).Code);
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { EnableGM = true };

    private static Task<Response> Run(WireClient client, string line) =>
        client.Post(MessageType.DebugCommand, new DebugCommandRequest { Command = line });
}
