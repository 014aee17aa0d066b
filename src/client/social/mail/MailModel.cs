using Message;

namespace Game.Mokko;

/// <summary>The mailbox. An action changes the held mails at once and then tells the server.</summary>
public sealed partial class MailModel : AbstractModel
{
    /// <summary>By id, in the order of delivery.</summary>
    public OrderedDictionary<uint, Mail> mails { get; } = [];

    public bool HasUnreadMails => mails.Values.Any(mail => !mail.IsRead);

    public bool IsDeleteAllAvailable => mails.Values.Any(IsDeletable);

    public static bool HasRewards(Mail mail) => mail.Rewards is { Rewards.Count: > 0 };

    public static bool IsDeletable(Mail mail) => mail.IsRead && (mail.RewardsReceived || !HasRewards(mail));

    /// <summary>Stores a copy of each mail that is not held yet. A held one is never replaced.</summary>
    public void UpdateData(IEnumerable<Mail> delivered)
    {
        foreach (var mail in delivered) mails.TryAdd(mail.MailID, mail.Clone());
        Bus.Send(Const.UPDATE_MAIL_EVENT);
    }

    public void ClearData() => mails.Clear();

    public void ReadMail(uint mailId)
    {
        mails[mailId].IsRead = true;
        HttpRequest.Send(MessageType.ReadMail, new ReadMailRequest { MailID = mailId });
        Bus.Send(Const.UPDATE_MAIL_EVENT);
    }

    public void DeleteAllReadMails() => DeleteMail(IdsWhere(IsDeletable));

    public void DeleteMail(params IReadOnlyList<uint> mailIds)
    {
        var request = new DeleteMailRequest { MailID = { mailIds } };
        foreach (var id in request.MailID) mails.Remove(id);
        Bus.Send(Const.REFRESH_MAIL_EVENT);

        HttpRequest.Instance.Post(MessageType.DeleteMail, request, reply =>
        {
            UpdateData(reply.Body<DeleteMailResponse>().Mails);
            Bus.Send(Const.REFRESH_MAIL_EVENT);
        });
    }

    private List<uint> IdsWhere(Func<Mail, bool> condition) => [.. mails.Values.Where(condition).Select(mail => mail.MailID)];
}
