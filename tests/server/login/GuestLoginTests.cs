/*
 * Checks how a guest gets in over the wire: registration, the handshake, a second login, the
 * opening notices and the limit on new guests. A new guest sends Login, Register, ConfirmToken and
 * LoginGame in that order, and the client must carry the token from the first two answers into
 * what follows. Tests move the shared Clock instead of waiting, and put in their own table rows
 * where the outcome depends on them.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class GuestLoginTests : ServerTest
{
    [Fact]
    public async Task ANewGuestRegistersEntersAndIsTheSamePlayerAfterARestart()
    {
        var client = NewClient("stale");
        // An unknown token is no error: the answer names user 0 but still carries a token, and
        // Register is sent with that one.
        var unknown = await client.Ask<LoginResponse>(MessageType.Login, new LoginRequest { Token = client.Token });
        Assert.Equal((0u, "same", "same"), (unknown.Userid, unknown.ServerUrl, unknown.SocketUrl));

        client.Token = unknown.Token;
        client.Token = (await client.Ask<LoginResponse>(MessageType.Register)).Token;
        await client.Do(MessageType.ConfirmToken);
        var record = await client.Ask<LoginResponse>(MessageType.LoginGame);

        Assert.Equal($"Rambler{record.Userid}", record.Nickname);
        Assert.Equal(Clock.Now, record.ServerTime.ToDateTimeOffset());
        Assert.Equal(3, record.Headpic.HeadpicPhotoScale);
        Assert.Equal([false, false], record.FriendShareRewardsReceived);
        Assert.True(record.BattlepassEndTime > record.ServerTime);
        Assert.False(record.FirstMokkoCreated);
        // The token now belongs to a player, so registering with it a second time is refused.
        Assert.Equal(Code.ErrorUserToken, await client.CodeOf(MessageType.Register));

        await Server.RestartAsync();
        // The fresh client knows nothing of the player; only the token in the request can lead
        // back to the same user id, so both must have outlived the restart.
        var again = await NewClient().Ask<LoginResponse>(MessageType.Login, new LoginRequest { Token = client.Token });
        Assert.Equal((record.Userid, client.Token), (again.Userid, again.Token));
    }

    [Fact]
    public async Task TheHandshakeBringsEverySectionWithTheRecordsThatTheClientReliesOn()
    {
        var state = await NewGuest().Connect();

        // Order sorts the sent types as GetValues does, so a missing section, a repeated one or a
        // newly added RefreshType that is not sent fails here.
        Assert.Equal(Enum.GetValues<RefreshType>(), state.Type.Order());
        Assert.Equal(1000u, state.CrystalGameCurrentLevel);
        Assert.Contains(state.Homeinfo.Scene, scene => scene.SceneId == state.Homeinfo.SceneUnlocked);
        Assert.NotNull(state.Scarpbookinfo);
        Assert.NotNull(state.UserLevel);
        Assert.Equal([1u, 2u], state.DrawPools.Select(pool => pool.ID));
    }

    [Fact]
    public async Task ASecondLoginSendsTheFirstOfflineAndTakesOverThePushes()
    {
        var first = NewGuest();
        var second = NewClient(first.Token);
        await first.Connect();

        // The same socket shaking hands again is not a second login.
        Assert.Equal(Code.Success, (await first.Send(MessageType.SocketConnect)).Code);
        await second.Connect();
        // The grant comes after the second handshake, so its push shows which socket is served:
        // the first one's next message must be the offline notice.
        Server.Arrange(first.PlayerId, player => player.Grant(ItemIds.Gold, 5));

        Assert.Equal(MessageType.ForceUserOffline, (await first.Receive()).Type);
        Assert.Equal(Code.ErrorUserToken, (await first.Send(MessageType.SocketConnect)).Code);
        Assert.Equal(5u, (await second.ReceivePush()).GoldCount);
    }

    [Fact]
    public async Task OpeningShowsTheNoticesThatAreUpAndTurnsOldVersionsAway()
    {
        float now = Clock.Now.ToUnixTimeSeconds();
        // Row 3 ended and row 4 has yet to start, so neither shows; row 1 has no times and does.
        // Priority 1 comes before 2, which gives titles 2, 1.
        UseRows<NoticeJson>(
            new() { id = 1, Noticetitle = 1, Priority = 2 },
            new() { id = 2, Noticetitle = 2, Priority = 1, Noticetimeend = now + 9000 },
            new() { id = 3, Noticetitle = 3, Noticetimeend = now - 9000 },
            new() { id = 4, Noticetitle = 4, Noticetimestart = now + 9000 });
        var client = NewClient();

        var board = await client.Ask<OpenGameResponse>(MessageType.OpenGame);
        client.Version = "0.9.12";

        Assert.Equal([2u, 1u], board.Announcements.Select(notice => notice.Title));
        Assert.Equal(Code.OldVersion, await client.CodeOf(MessageType.OpenGame));
    }

    [Fact]
    public async Task OnlySoManyGuestsAreMadeAMinute()
    {
        // Returns the code of Register unchecked, so that the caller can expect a refusal as well.
        async Task<Code> NewGuestCode()
        {
            var client = NewClient();
            client.Token = (await client.Ask<LoginResponse>(MessageType.Login, new LoginRequest())).Token;
            return await client.CodeOf(MessageType.Register);
        }

        for (var i = 0; i < Registrations.MostPerMinute; i++) Assert.Equal(Code.Success, await NewGuestCode());
        Assert.Equal(Code.FunctionForbidden, await NewGuestCode());
        // The clock stood still during the loop, so 61 seconds put all the earlier registrations
        // more than a minute back.
        Clock.Now += TimeSpan.FromSeconds(61);
        Assert.Equal(Code.Success, await NewGuestCode());
    }

    [Fact]
    public async Task AccountsAreRefusedWhereOnlyGuestsAreOffered() => Assert.Equal(
        Code.FunctionForbidden,
        await NewClient().CodeOf(MessageType.Login, new LoginRequest { Username = "ann", Password = "secret" }));
}
