using Message;
using Reward = GameLogic.Entities.ItemInfo;

namespace Game.Mokko;

public sealed partial class MailModel
{
    /// <summary>The code whose text is shown when there is mail, but nothing to take.</summary>
    private const int NothingTakenCode = (int)Response.Types.Code.ExpBallExceedLimit;

    /// <summary>Takes every reward, and with them marks the unread mails that have none.</summary>
    public void TakeAllRewardMails()
    {
        List<uint> targets =
        [
            .. IdsWhere(mail => HasRewards(mail) && !mail.RewardsReceived),
            .. IdsWhere(mail => !HasRewards(mail) && !mail.IsRead),
        ];
        if (targets.Count > 0)
        {
            TakeMailReward(targets);
        }
        else if (mails.Values.Any(mail => !HasRewards(mail) && !mail.RewardsReceived))
        {
            UIManager.Instance.ShowTips(DataManager.Instance.GetCodeMessageText(NothingTakenCode));
        }
    }

    /// <summary>Marks the mails as read and taken, and takes the marks back unless the server agrees.</summary>
    public void TakeMailReward(params IReadOnlyList<uint> mailIds)
    {
        var claimed = mailIds.Select(id => mails[id]).ToList();
        var marksBefore = claimed.ConvertAll(mail => new Marks(mail, mail.IsRead, mail.RewardsReceived));
        var rewards = SumRewards(claimed);
        SetMarks(claimed.Select(mail => new Marks(mail, IsRead: true, IsTaken: true)));

        HttpRequest.Send(MessageType.ReceiveMailReward, new ReceiveMailRewardRequest { MailID = { mailIds } })
            .OnFailure(() => SetMarks(marksBefore))
            .OnSuccess(() =>
            {
                if (rewards.Count > 0) UIManager.Instance.OpenRewardsGetPanel(rewards);
            });
    }

    /// <summary>One entry for each item, in the order of first appearance.</summary>
    private static List<Reward> SumRewards(IEnumerable<Mail> claimed) =>
    [
        .. claimed
            .SelectMany(mail => mail.Rewards?.Rewards ?? [])
            .AggregateBy(reward => reward.ID, 0UL, (sum, reward) => sum + reward.Count)
            .Select(item => new Reward { ItemID = item.Key, Count = item.Value }),
    ];

    private static void SetMarks(IEnumerable<Marks> marks)
    {
        foreach (var (mail, isRead, isTaken) in marks)
        {
            mail.IsRead = isRead;
            mail.RewardsReceived = isTaken;
        }

        Bus.Send(Const.UPDATE_MAIL_EVENT);
    }

    private readonly record struct Marks(Mail Mail, bool IsRead, bool IsTaken);
}
