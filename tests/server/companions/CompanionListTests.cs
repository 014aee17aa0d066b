/*
 * Checks how a player comes by more companions, makes room for them and chooses which one plays.
 * Each test arranges a guest on top of the regular set-up, acts through messages, and compares the
 * reply with a later section or with the server's state. The second companion arrives at login
 * once the level is reached, and further ones come by a debug command until the limit stops them.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class CompanionListTests : ServerTest
{
    private const uint Cushion = 106;

    /// <summary>
    /// Companion 7 is not owned, an empty choice names nobody, and two ids are too many even though
    /// both are owned. The final read shows that no refusal changed the choice of 2.
    /// </summary>
    [Fact]
    public async Task AnyOwnedCompanionMayPlayAndNothingElse()
    {
        var guest = NewGuest(Players.Regular + (player => player.GiveCompanion("Pip")));

        var reply = await guest.Do(MessageType.ChangePlayingMokko, Playing(2));
        Assert.Equal([2u], reply.RefreshInfo.PlayingMokko);

        foreach (var refused in new[] { Playing(7), Playing(), Playing(1, 2) })
        {
            Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ChangePlayingMokko, refused));
        }

        Assert.Equal([2u], (await guest.Sections(RefreshType.RefreshWexo)).PlayingMokko);
    }

    /// <summary>
    /// One Cushion pays for one raise. The second request finds none left and is refused, so the
    /// limit stays at 4 and the count at 0.
    /// </summary>
    [Fact]
    public async Task RoomCostsTheLoginsPriceAndTheReplyLeavesTheItemsToTheClient()
    {
        var guest = NewGuest(Players.Regular + (player => player.Grant(Cushion, 1)));

        var reply = await guest.Do(MessageType.IncreaseMokkoLimit);
        // RefreshInfo may be absent from the reply, which counts as naming no sections.
        Assert.DoesNotContain(RefreshType.RefreshItem, reply.RefreshInfo?.Type ?? []);
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.IncreaseMokkoLimit));

        Assert.Equal(
            (4u, 0u),
            Server.Read(guest.PlayerId, player => (player.Get<CompanionState>().Limit, player.Count(Cushion))));
    }

    [Fact]
    public async Task ASecondCompanionComesWithTheLevelOnceOrByCommandWhileThereIsRoom()
    {
        // The level is set directly, so the companion can only come from the logins that follow;
        // the second login must not bring another.
        var guest = NewGuest(Players.Regular + (player => player.SetLevelNumber((int)CompanionList.SecondCompanionLevel)));
        await guest.Do(MessageType.LoginGame);
        await guest.Do(MessageType.LoginGame);
        Assert.Equal(2, Server.Read(guest.PlayerId, player => player.Get<CompanionState>().Mokkos.Count));
        // It comes in the suit of the figures' shining form, its own from the start.
        var (second, suit) = Server.Read(guest.PlayerId, player =>
            (player.Get<CompanionState>().Mokkos[1], player.World.Tables.Get<ItemJson>((uint)player.World.Tuning(Tuning.Figures).value3)));
        Assert.All(suit.valuegroup1, part => Assert.Contains((uint)part, second.Modules));
        Assert.Equal(second.Modules, second.OriginalModules);
        // The postie announces it once, with the badge that leads to the list where it can be chosen.
        var arrivals = Server.Read(guest.PlayerId, player => player.Get<MailState>().Mails.Where(mail => mail.TitleID == CompanionList.ArrivalTitle).ToList());
        Assert.Equal([CompanionList.FriendshipBadge], arrivals.Single().Rewards.Rewards.Select(reward => reward.ID));

        // The second companion leaves one free place, so the first command succeeds and the next
        // one meets the limit at 3.
        Assert.Equal(Code.Success, (await Command(guest)).Code);
        Assert.Equal(Code.MokkoOverLimit, (await Command(guest)).Code);
        var companions = await guest.Sections(RefreshType.RefreshWexo);
        Assert.Equal([1u, 2u, 3u], companions.Mokkos.Select(mokko => mokko.MokkoID));
        // Arrivals do not change who plays: the first companion is still chosen.
        Assert.Equal(1u, companions.PlayingMokko[0]);
    }

    /// <summary>
    /// The badge is granted before the login because the mail is written there: it then uses the
    /// other text and carries no rewards.
    /// </summary>
    [Fact]
    public async Task APlayerWhoHoldsTheBadgeIsToldOfTheSecondCompanionWithoutAnother()
    {
        var guest = NewGuest(Players.Regular + (player =>
        {
            player.SetLevelNumber((int)CompanionList.SecondCompanionLevel);
            player.Grant(CompanionList.FriendshipBadge, 1);
        }));
        await guest.Do(MessageType.LoginGame);

        var arrival = Server.Read(guest.PlayerId, player => player.Get<MailState>().Mails.Single(mail => mail.TitleID == CompanionList.ArrivalTitle));
        Assert.Equal(CompanionList.ArrivalWithoutBadge, arrival.ContentID);
        Assert.Null(arrival.Rewards);
    }

    /// <summary>
    /// The give_companion command depends on this option.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) => options with { EnableGM = true };

    private static ChangePlayingMokkoRequest Playing(params uint[] ids) => new() { MokkoID = { ids } };

    /// <summary>
    /// Returns the whole response, so that the caller can read a refusal's code as well as a
    /// success.
    /// </summary>
    private static Task<Response> Command(WireClient client) =>
        client.Post(MessageType.DebugCommand, new DebugCommandRequest { Command = "give_companion" });
}
