using Message;
using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>
    /// Beside the two welcome letters: a letter from the companion with a gift and a filled-in line, as a story ends with,
    /// and the postie's news of a new companion, read long ago.
    /// </summary>
    public static Action<Player> WithMail => Regular + SendLetters;

    private static void SendLetters(Player player)
    {
        var companion = player.Get<CompanionState>().Playing()!;
        player.Send(new Mail
        {
            MokkoName = companion.Nickname,
            Modules = { companion.Modules },
            TitleID = 118178,
            ContentID = 118179,
            Params = { "3" },
            Rewards = new ItemRewards { Rewards = { new ItemReward { ID = Tables.ItemIds.Gold, Count = 120 } } },
        });
        var news = player.Send(new Mail { NPCID = 1003, TitleID = 145500, ContentID = 145502 });
        news.IsRead = true;
        news.Time = player.World.Now.AddDays(-3).ToStamp();
    }

    /// <summary>Beside the two welcome letters, the postie's letters with what an ended pass round and season left.</summary>
    public static Action<Player> WithLeftovers => Regular + (player =>
    {
        static ItemRewards Gifts(params (uint Item, ulong Count)[] gifts) =>
            new() { Rewards = { gifts.Select(gift => new ItemReward { ID = gift.Item, Count = gift.Count }) } };
        player.Send(new Mail { NPCID = 1003, TitleID = 127104, ContentID = 127105, Rewards = Gifts((3, 900), (101, 1), (2, 30)) });
        player.Send(new Mail { NPCID = 1003, TitleID = 127106, ContentID = 127107, Rewards = Gifts((3, 500), (301, 1)) });
    });

    /// <summary>Registered, through the opening, and with every letter deleted.</summary>
    public static Action<Player> WithEmptyMailbox => Regular + (player => player.Get<MailState>().Mails.Clear());

    /// <summary>With this many letters more, for scrolling.</summary>
    public static Action<Player> WithManyMails(int count) => Regular + (player =>
    {
        for (var index = 1; index <= count; index++) player.Send(new Mail { NPCID = 1002, TitleText = $"Bread of the day {index}", ContentText = "Fresh from the oven." });
    });
}
