/*
 * Checks asking friends and neighbours for plays and giving them. A request is stored with the
 * player who is asked and shows as a mark on the asker's friend card, and a gift answers it by
 * adding a play to the asker. Two guests play both sides in the first test, while in the last one
 * the server answers for a neighbour once time has passed and the player logs in. Refusals are
 * compared by code, and the logged errors are taken afterwards.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class PlayGiftTests : ServerTest
{
    [Fact]
    public async Task AFriendAskedSeesTheRequestAndGivesOnePlayOnce()
    {
        var friend = NewGuest();
        var guest = NewGuest(player =>
        {
            // With no plays at the start, the final count is the number of gifts that arrived.
            player.Get<PuzzleState>().Plays = 0;
            Befriend(player, friend.PlayerId);
        });
        // Friendship is kept on both players. This side is set afterwards because the guest's id
        // is not known until it has been made.
        Server.Arrange(friend.PlayerId, player => Befriend(player, guest.PlayerId));

        var listed = await guest.Ask<WantGameCountListResponse>(MessageType.WantGameCountList);
        await guest.Do(MessageType.WantGameCount, new WantGameCountRequest { UserId = { friend.PlayerId } });
        var card = (await friend.Sections(RefreshType.RefreshFriends)).Friends.Single();
        await friend.Do(MessageType.GiftGameCount, new GiftGameCountRequest { UserId = guest.PlayerId });
        // The first gift answered the request, so a second one is refused and the guest stays at
        // one play.
        var twice = await friend.CodeOf(MessageType.GiftGameCount, new GiftGameCountRequest { UserId = guest.PlayerId });
        var listedAgain = await guest.Ask<WantGameCountListResponse>(MessageType.WantGameCountList);

        Assert.Equal([friend.PlayerId], listed.Users.Select(user => user.UserId));
        Assert.True(card.HasGameCountRequest);
        Assert.Equal(Code.Bug, twice);
        // The friend has been asked already and is not offered again.
        Assert.Empty(listedAgain.Users);
        Assert.Equal(1u, Server.Read(guest.PlayerId, player => player.Get<PuzzleState>().Plays));
        ServerLog.TakeErrors();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public async Task AskingNoOneTooManyOrAStrangerIsRefused(int count)
    {
        var stranger = NewGuest();
        var guest = NewGuest();

        var many = new WantGameCountRequest { UserId = { Enumerable.Range(1, count).Select(id => (uint)id) } };
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.WantGameCount, many));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.WantGameCount, new WantGameCountRequest { UserId = { stranger.PlayerId } }));
        // The refusal must also leave no trace with the player who was asked.
        Assert.Empty(Server.Read(stranger.PlayerId, player => player.Get<PlayRequests>().AskedBy));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task ANeighbourAskedGivesAMinuteLaterAndOneAsksThePlayerOnceADay()
    {
        var guest = NewGuest(player => player.Get<PuzzleState>().Plays = 1);
        // The command is accepted because Configure turns EnableGM on for this class.
        await guest.Do(MessageType.DebugCommand, new DebugCommandRequest { Command = "make_friends" });
        var neighbour = (await guest.Ask<WantGameCountListResponse>(MessageType.WantGameCountList)).Users.First();

        await guest.Do(MessageType.WantGameCount, new WantGameCountRequest { UserId = { neighbour.UserId } });
        var before = Server.Read(guest.PlayerId, player => player.Get<PuzzleState>().Plays);
        Server.MoveClock(PlayGifts.NeighbourAnswers);
        await guest.Do(MessageType.LoginGame);
        // The second login shows that the answer is delivered once: the plays go from 1 to 2, not
        // to 3.
        await guest.Do(MessageType.LoginGame);

        Assert.Null(neighbour.OfflineTime);
        Assert.Equal((1u, 2u), (before, Server.Read(guest.PlayerId, player => player.Get<PuzzleState>().Plays)));
        // Two logins still leave a single neighbour asking the player.
        Assert.Single((await guest.Sections(RefreshType.RefreshFriends)).Friends, card => card.HasGameCountRequest);
    }

    /// <summary>
    /// Writes one direction only, so a mutual friendship takes a call for each player.
    /// </summary>
    private static void Befriend(Player player, uint other) => player.Get<FriendState>().Relations[other] = FriendStatus.YourFriend;

    protected override ServerOptions Configure(ServerOptions options) => options with { EnableGM = true };
}
