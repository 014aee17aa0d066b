/*
 * Redeems a gift code for its item. The row is found by code, ignoring case and outer spaces; then
 * its time window, the player's earlier use and the total uses are checked in that order, and the
 * first failure picks the refusal. Both records are keyed by gift id, one per player and one for
 * the world.
 */
namespace Mokko.Server;

internal static class GiftCodeHandler
{
    [Handles(MessageType.Redeem)]
    public static ItemRewards Redeem(World world, Player player, RedeemRequest request)
    {
        var gift = world.Tables.All<GiftcodeJson>()
            .FirstOrDefault(row => row.code.Equals(request.Code.Trim(), StringComparison.OrdinalIgnoreCase));
        Refusal.Unless(gift != null, Code.RedeemCodeError);
        Refusal.Unless(Times.FromTable(gift.timestart) <= world.Now, Code.RedeemCodeNotStarted);
        // The start is inclusive and the end exclusive; a timeend of 0 means no end.
        Refusal.Unless(gift.timeend == 0 || world.Now < Times.FromTable(gift.timeend), Code.RedeemCodeExpired);
        // Add gives false for an id already in the set, so one call both tests and records.
        Refusal.Unless(player.Get<RedeemedCodes>().Ids.Add(gift.id), Code.RedeemCodeUsed);

        var uses = world.Get<CodeUses>().ById;
        uses[gift.id] = uses.GetValueOrDefault(gift.id) + 1;
        // The count already includes this use: with a limit of 2, the second passes and the third
        // is refused. A limit of 0 never refuses.
        Refusal.Unless(gift.uses == 0 || uses[gift.id] <= gift.uses, Code.RedeemCodeAllUsed);
        return player.Grant(gift.item, gift.itemnum);
    }

    private sealed class RedeemedCodes : IPlayerState
    {
        public static string Key => "gift codes";

        public SortedSet<uint> Ids { get; set; } = [];
    }

    private sealed class CodeUses : IWorldState
    {
        public static string Key => "gift code uses";

        public Dictionary<uint, int> ById { get; set; } = [];
    }
}
