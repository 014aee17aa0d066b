/*
 * Listens for a player's creation and puts two letters in the mailbox through Mailing.Send; the
 * gift is only attached, and reaches the holdings when MailHandlers.Take grants it.
 */
namespace Mokko.Server;

/// <summary>The two letters that wait for every new player: the postie's welcome with a gift, and the guide's tips.</summary>
internal static class WelcomeMail
{
    private const uint Postie = 1003;
    private const uint Guide = 1006;

    private const uint WelcomeTitle = 127100;
    private const uint WelcomeContent = 127101;
    private const uint TipsTitle = 127102;
    private const uint TipsContent = 127103;

    private static readonly (uint Item, ulong Count)[] Gift = [(ItemIds.Gold, 500), (ItemIds.Diamond, 50)];

    [Listens]
    internal static void Welcome(Player player, PlayerCreated created)
    {
        // A player with a Neighbour gets neither letter.
        if (player.Neighbour != null) return;
        // Send stamps and stores the very object it is given, so each player needs a new Mail.
        player.Send(new Mail
        {
            NPCID = Postie,
            TitleID = WelcomeTitle,
            ContentID = WelcomeContent,
            Rewards = new ItemRewards { Rewards = { Gift.Select(gift => new ItemReward { ID = gift.Item, Count = gift.Count }) } },
        });
        // Sent second, so it takes the higher mail id.
        player.Send(new Mail { NPCID = Guide, TitleID = TipsTitle, ContentID = TipsContent });
    }
}
