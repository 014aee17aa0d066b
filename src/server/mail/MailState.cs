namespace Mokko.Server;

/// <summary>A player's mailbox, oldest first. Ids count up from 1 and are never given out twice.</summary>
public sealed class MailState : IPlayerState
{
    public static string Key => "mail";

    public List<Mail> Mails { get; set; } = [];

    public uint LastId { get; set; }

    public Mail? Find(uint mailId) => Mails.Find(mail => mail.MailID == mailId);

    /// <summary>Something is left to take while the mail holds rewards that were not received.</summary>
    public static bool HoldsRewards(Mail mail) => mail.Rewards is { Rewards.Count: > 0 } && !mail.RewardsReceived;
}
