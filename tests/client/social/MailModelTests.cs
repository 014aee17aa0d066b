/*
 * Checks how the mailbox merges, claims and deletes mails. The constructor fills it with four
 * mails in different states, and Marks condenses them to a string such as "1 2 3r 4rt" that is
 * compared before and after a step.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class MailModelTests : ModelTest
{
    /// <summary>
    /// Mail 1 is unread without rewards, 2 is unread with rewards, 3 is read but untaken, and 4 is
    /// read and taken.
    /// </summary>
    public MailModelTests() => Mailbox.UpdateData(
    [
        new Mail { MailID = 1 },
        new Mail { MailID = 2, Rewards = Rewards((5, 10), (3, 1)) },
        new Mail { MailID = 3, Rewards = Rewards((5, 13)), IsRead = true },
        new Mail { MailID = 4, Rewards = Rewards((5, 99)), IsRead = true, RewardsReceived = true },
    ]);

    private static MailModel Mailbox => Model<MailModel>();

    /// <summary>Each mail's id, with r once read and t once taken.</summary>
    private static string Marks => string.Join(
        ' ', Mailbox.mails.Values.Select(mail => $"{mail.MailID}{(mail.IsRead ? "r" : "")}{(mail.RewardsReceived ? "t" : "")}"));

    [Fact]
    public void AHeldMailIsNeverReplaced()
    {
        // The incoming mail 1 is marked read, yet the held one stays unread; only the unknown id 5
        // is added.
        Mailbox.UpdateData([new Mail { MailID = 1, IsRead = true }, new Mail { MailID = 5 }]);

        Assert.Equal("1 2 3r 4rt 5", Marks);
    }

    /// <summary>
    /// Rewards of one kind are summed over the claimed mails: 10 from mail 2 and 13 from mail 3
    /// make 5×23. The 99 of mail 4 was taken before and is left out.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Accepted, "1rt 2rt 3rt 4rt", "5×23 3×1")]
    [InlineData(Outcome.Refused, "1 2 3r 4rt", null)]
    [InlineData(Outcome.NoConnection, "1 2 3r 4rt", null)]
    [InlineData(Outcome.Unreadable, "1 2 3r 4rt", null)]
    public void AClaimStandsOnlyIfTheServerAgrees(Outcome outcome, string marks, string? shown)
    {
        End(MessageType.ReceiveMailReward, outcome);
        var announced = "";
        // The listener keeps the marks of the latest event. The claim shows at once, before the
        // server answers, and a failure must raise the event again with the old marks restored.
        Host.Listen("UpdateMailEvent", () => announced = Marks);

        Mailbox.TakeAllRewardMails();
        Assert.Equal("1rt 2rt 3rt 4rt", announced);
        Settle();

        // Mails with untaken rewards come first, then mail 1, which has none and is merely marked.
        Assert.Equal([2, 3, 1], Game.Sent<ReceiveMailRewardRequest>(MessageType.ReceiveMailReward).Single().MailID);
        Assert.Equal((marks, shown), (announced, RewardsShown.SingleOrDefault()));
    }

    [Fact]
    public void DeletingSparesWhatIsUnreadOrUntakenAndTakesWhatTheReplyBrings()
    {
        Accept(MessageType.ReadMail);
        Accept(MessageType.DeleteMail, new DeleteMailResponse { Mails = { new Mail { MailID = 9 } } });
        Mailbox.ReadMail(1);

        Mailbox.DeleteAllReadMails();
        Settle();

        // Mail 1 was just read and has no reward, and 4 was taken, so both go. Mail 2 is unread
        // and 3 untaken, so they stay beside mail 9 from the reply, and nothing deletable is left.
        Assert.Equal([1, 4], Game.Sent<DeleteMailRequest>(MessageType.DeleteMail).Single().MailID);
        Assert.Equal(("2 3r 9", false), (Marks, Mailbox.IsDeleteAllAvailable));
    }
}
