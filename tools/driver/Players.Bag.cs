using Mokko.Server;

namespace Mokko;

// Players with something in the bag or the purse.
public static partial class Players
{
    /// <summary>Two outfit boxes, tickets, trait materials, the two companion props and some board props, all unseen.</summary>
    public static Action<Player> WithBag => Regular + (player =>
    {
        foreach (var (item, count) in new (uint, int)[] { (9101, 2), (101, 3), (103, 5), (106, 1), (111, 1), (112, 1), (201, 4), (205, 2) })
        {
            player.Grant(item, count);
        }
    });

    /// <summary>This many diamonds, and gold besides.</summary>
    public static Action<Player> WithDiamonds(int diamonds) => Regular + (player => GiveCurrencies(player, diamonds));

    private static void GiveCurrencies(Player player, int diamonds)
    {
        player.Grant(Tables.ItemIds.Diamond, diamonds);
        player.Grant(Tables.ItemIds.Gold, 1000);
    }
}
