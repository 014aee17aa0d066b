/*
 * Covers a player's mailbox from the welcome letters to claiming, reading and deleting. Requests
 * go through the wire client, and Server.Read then looks at the stored MailState, so the answer
 * and the state are both checked. The tests lean on the two welcome letters: mail 1 holds a gift
 * of 500 gold, mail 2 holds none.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class MailboxTests : ServerTest
{
    [Fact]
    public async Task ANewPlayerFindsTheTwoWelcomeLettersAndNeighboursGetNone()
    {
        var guest = NewGuest();

        var mails = (await guest.Sections(RefreshType.RefreshMail)).Mails;

        Assert.Equal([(1u, 1003u, true), (2u, 1006u, false)], mails.Select(mail => (mail.MailID, mail.NPCID, mail.Rewards != null)));
        Assert.All(mails, mail => Assert.False(mail.IsRead || mail.RewardsReceived));
        // ToList runs the lazy query inside the Read callback, not later when the assertion walks
        // it.
        Assert.Empty(Server.Read(guest.PlayerId, player =>
            player.World.AllNeighbours().SelectMany(neighbour => neighbour.Get<MailState>().Mails).ToList()));
    }

    [Fact]
    public async Task AGiftIsGrantedOnceHoweverOftenItIsAskedFor()
    {
        var guest = NewGuest();
        var gold = Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold));

        // Mail 1 is named twice and mail 2 has no gift, yet the request succeeds and gold rises by
        // 500 once.
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.ReceiveMailReward, new ReceiveMailRewardRequest { MailID = { 1, 1, 2 } }));
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.ReceiveMailReward, new ReceiveMailRewardRequest { MailID = { 1 } }));

        Assert.Equal(gold + 500, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
        // Claiming also marks a mail as read, even mail 2 with nothing to claim.
        Assert.All(Server.Read(guest.PlayerId, player => player.Get<MailState>().Mails), mail => Assert.True(mail.IsRead));
    }

    [Fact]
    public async Task ARequestNamingAMailThatIsNotThereChangesNothing()
    {
        var guest = NewGuest();
        var gold = Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold));

        // Mail 1 comes first and has a gift, but the unknown 99 refuses the whole request, so
        // nothing may be granted on the way.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveMailReward, new ReceiveMailRewardRequest { MailID = { 1, 99 } }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReadMail, new ReadMailRequest { MailID = 99 }));

        Assert.Equal(gold, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
        Assert.False(Server.Read(guest.PlayerId, player => player.Get<MailState>().Find(1)!.RewardsReceived));
    }

    [Fact]
    public async Task DeletingKeepsAMailWithAGiftLeftAndNoIdIsGivenTwice()
    {
        var guest = NewGuest();
        await guest.Do(MessageType.ReadMail, new ReadMailRequest { MailID = 1 });
        await guest.Do(MessageType.ReadMail, new ReadMailRequest { MailID = 2 });

        // Mail 1 stays because its gift is unclaimed, mail 2 goes, and the unknown 7 is passed
        // over without an error.
        var kept = await guest.Ask<DeleteMailResponse>(MessageType.DeleteMail, new DeleteMailRequest { MailID = { 1, 2, 7 } });
        // Mail 2 had the highest id and is gone; an id worked out from the mails left would be 2
        // again.
        var next = Server.Read(guest.PlayerId, player => player.Send(new Mail { NPCID = 1002 }).MailID);

        Assert.Equal([1u], kept.Mails.Select(mail => mail.MailID));
        Assert.Equal(3u, next);
    }
}
