namespace Mokko.Server;

/// <summary>
/// Reading, taking and deleting. The client marks its own copies first, so these answer with no mail section, except
/// that a deletion gives back what is still held, which brings back a mail that was not the player's to delete.
/// </summary>
internal static class MailHandlers
{
    [Handles(MessageType.ReadMail)]
    public static void Read(Player player, ReadMailRequest request) => Held(player, request.MailID).IsRead = true;

    /// <summary>Grants each listed mail's rewards once; a mail already taken, or listed twice, gives nothing more.</summary>
    [Handles(MessageType.ReceiveMailReward)]
    public static void Take(Player player, ReceiveMailRewardRequest request)
    {
        Refusal.Unless(request.MailID.Count > 0, "Nothing to take.");
        foreach (var mail in request.MailID.Select(id => Held(player, id)))
        {
            mail.IsRead = true;
            if (!MailState.HoldsRewards(mail)) continue;
            mail.RewardsReceived = true;
            foreach (var reward in mail.Rewards.Rewards) player.Grant(reward.ID, (long)Math.Min(reward.Count, long.MaxValue));
        }

    }

    /// <summary>Deletes the listed mails that are read and hold nothing left to take; any others stay.</summary>
    [Handles(MessageType.DeleteMail)]
    public static DeleteMailResponse Delete(Player player, DeleteMailRequest request)
    {
        var box = player.Get<MailState>();
        var listed = request.MailID.ToHashSet();
        box.Mails.RemoveAll(mail => listed.Contains(mail.MailID) && mail.IsRead && !MailState.HoldsRewards(mail));
        return new DeleteMailResponse { Mails = { box.Mails } };
    }

    private static Mail Held(Player player, uint mailId) =>
        player.Get<MailState>().Find(mailId) ?? throw new Refusal($"There is no mail {mailId}.");
}
