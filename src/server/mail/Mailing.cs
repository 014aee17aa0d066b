namespace Mokko.Server;

/// <summary>Delivering mail to a player, who sees it with the next reply or push.</summary>
public static class Mailing
{
    /// <summary>Stamps the mail with the next id and the time, and puts it in the mailbox.</summary>
    public static Mail Send(this Player player, Mail mail)
    {
        var box = player.Get<MailState>();
        mail.MailID = ++box.LastId;
        mail.Time = player.World.Now.ToStamp();
        mail.IsRead = false;
        mail.RewardsReceived = false;
        box.Mails.Add(mail);
        player.Changed(RefreshType.RefreshMail);
        return mail;
    }

    [Writes(RefreshType.RefreshMail)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.Mails.Add(player.Get<MailState>().Mails);
}
