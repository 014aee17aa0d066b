/*
 * Trades part points for decorations. Buy and Renew work on the offers that RedeemShop keeps in
 * the player's state, while Reactivate needs no offer and restores a lost part directly. Each one
 * marks the modules section as changed once it has succeeded.
 */
namespace Mokko.Server;

/// <summary>Buying offers of the redeem shop, renewing them, and buying back a part that was dismantled.</summary>
internal static class RedeemHandlers
{
    [Handles(MessageType.BuyModule)]
    public static void Buy(Player player, BuyModuleRequest request)
    {
        // OffersOf draws a new set when the UTC day has changed, so an offer shown before midnight
        // may be gone here.
        var offer = RedeemShop.OffersOf(player).Find(offer => offer.ModuleId == request.ModuleID)
            ?? throw new Refusal($"Item {request.ModuleID} is not on offer.");
        Refusal.Unless(!offer.IsBought, Code.AlreadySelled, $"Offer {offer.ModuleId} was bought.");
        // A lost part counts as owned too; Reactivate is the way to get it back.
        Refusal.Unless(player.Owned().Find(offer.ModuleId) is not { Status: ModuleStatus.Unlocked or ModuleStatus.ModuleLost },
            $"Item {offer.ModuleId} is owned already.");

        player.ChangePartPoints(-offer.Price);
        // The offer is the stored object itself, so the mark lasts until the next set is drawn.
        offer.IsBought = true;
        player.Grant(offer.ModuleId, 1);
        player.Changed(RefreshType.RefreshModules);
    }

    [Handles(MessageType.RefreshModuleShop)]
    public static void Renew(World world, Player player)
    {
        player.ChangePartPoints(-world.Tuning(Tuning.Decorations).value1);
        // The whole set is replaced, bought offers included, and its day becomes today.
        RedeemShop.Renew(player);
        player.Changed(RefreshType.RefreshModules);
    }

    /// <summary>A dismantled part comes back for the points that its item names.</summary>
    [Handles(MessageType.GetModule)]
    public static void Reactivate(World world, Player player, GetModuleRequest request)
    {
        var part = player.Owned().Find(request.ModuleID) ?? throw new Refusal($"Part {request.ModuleID} is not owned.");
        Refusal.Unless(part.Status == ModuleStatus.ModuleLost, $"Part {part.ModuleId} is not lost.");
        player.ChangePartPoints(-world.Tables.Get<ItemJson>(part.ModuleId).value3);
        // The part's existing entry changes status, so nothing is granted anew.
        part.Status = ModuleStatus.Unlocked;
        player.Changed(RefreshType.RefreshModules);
    }
}
